namespace Reveille.Game.Tutorial.Steps;

/// <summary>Waits until a condition holds.</summary>
public sealed class TutorialConditionWaiter(Func<bool> condition) : TutorialWaiterBase
{
    private readonly Func<bool> _condition = condition;

    protected override bool IsOver => _condition();
}
