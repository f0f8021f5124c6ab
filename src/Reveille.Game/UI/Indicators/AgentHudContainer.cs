/*
 * Decides which indicators over a person may stand together. A start call shows one indicator,
 * hides those that must give way to it and puts the container back at its default offset, which
 * undoes an earlier SetOffset. Queue and displeasure exclude each other, and a wait or a needs bar
 * clears both. Text, mood and money hide nothing.
 */
namespace Reveille.Game.UI.Indicators;

/// <summary>The indicators over a person, and the rules of which one gives way to which.</summary>
public sealed class AgentHudContainer(
    Vector3 offset,
    WaitHud waitHud,
    NeedsHudBar needsHudBar,
    NeedsHud needsHud,
    QueueHud queueHud,
    DispleasureHud displeasureHud,
    MoodHud moodHud,
    TextHud textHud,
    MoneyHud moneyHud) : HudContainer(offset)
{
    private readonly QueueHud _queueHud = queueHud;
    private readonly DispleasureHud _displeasureHud = displeasureHud;
    private readonly MoodHud _moodHud = moodHud;
    private readonly TextHud _textHud = textHud;
    private readonly MoneyHud _moneyHud = moneyHud;

    public void StartTextHud(string text)
    {
        _textHud.ShowText(text);
        SetDefaultOffset();
    }

    public void StartWaitActivity(float duration)
    {
        waitHud.StartActivity(duration);
        // This runs even for a duration of 0, where WaitHud starts no dial but the other
        // indicators are still hidden.
        MakeRoom(_displeasureHud, _queueHud, needsHud);
    }

    public void StartNeedsActivity(IReadOnlyDictionary<AdditiveType, bool> needs, float duration, UpgradableObject upgradable)
    {
        MakeRoom(waitHud, _displeasureHud, _queueHud);
        needsHudBar.StartActivity(needs, duration, upgradable);
    }

    public void StartNeedsActivity(
        IReadOnlyDictionary<AdditiveType, float> current,
        IReadOnlyDictionary<AdditiveType, float> maximum,
        float duration)
    {
        MakeRoom(waitHud, _displeasureHud, _queueHud);
        needsHudBar.StartActivity(current, maximum, duration);
    }

    /// <summary>
    /// Leaves the offset as it is, unlike the other stop calls, which go through MakeRoom.
    /// </summary>
    public void StopNeedsHud() => needsHudBar.Hide();

    public void StartNeedsLowActivity(AdditiveType need)
    {
        MakeRoom(waitHud);
        needsHud.StartActivity(need);
    }

    public void StartQueueHud()
    {
        _queueHud.StartActivity();
        MakeRoom(_displeasureHud);
    }

    public void StopQueueHud() => MakeRoom(_queueHud);

    public void StartDispleasureHud()
    {
        _displeasureHud.StartActivity();
        MakeRoom(_queueHud);
    }

    public void StopDispleasureHud() => MakeRoom(_displeasureHud);

    public void StartMoodHud()
    {
        _moodHud.StartActivity();
        SetDefaultOffset();
    }

    public void StopMoodHud() => MakeRoom(_moodHud);

    /// <summary>
    /// False means that a bubble is already up and nothing has changed. IsShow drops as soon as the
    /// old bubble begins to shrink, so a new one can start before it is quite gone.
    /// </summary>
    public bool TryStartMoneyHud()
    {
        if (_moneyHud.IsShow)
        {
            return false;
        }

        _moneyHud.StartActivity();
        SetDefaultOffset();
        return true;
    }

    public override void Return() => HideAll(_moodHud, _queueHud, _displeasureHud, waitHud, needsHud, needsHudBar);

    private static void HideAll(params ReadOnlySpan<HudBase> indicators)
    {
        foreach (var indicator in indicators)
        {
            indicator.Hide();
        }
    }

    /// <summary>
    /// Serves the stop calls too: given just the indicator to stop, it hides that one and resets
    /// the offset.
    /// </summary>
    private void MakeRoom(params ReadOnlySpan<HudBase> indicators)
    {
        HideAll(indicators);
        SetDefaultOffset();
    }
}
