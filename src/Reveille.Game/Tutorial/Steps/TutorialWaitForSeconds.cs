namespace Reveille.Game.Tutorial.Steps;

/// <summary>Waits for a span of game time, which follows the time scale.</summary>
public sealed class TutorialWaitForSeconds(float seconds) : TutorialWaiterBase
{
    private readonly float _seconds = seconds;
    private double _end;

    protected override bool IsOver => Time.Elapsed >= _end;

    public override bool Process()
    {
        _end = Time.Elapsed + _seconds;
        return base.Process();
    }
}
