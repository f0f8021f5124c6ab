namespace Reveille.Game.Agents.Animation;

/// <summary>Sits beside an animator and passes on the moment at which a clip uses the item in the hand.</summary>
public sealed class AnimationEventListener : Component
{
    public event Action? OnItemActivateAction;

    public void OnItemActivate() => OnItemActivateAction?.Invoke();

    protected override void OnCreated() => GameObject.GetComponent<Animator>()?.EventRaised += OnClipEvent;

    private void OnClipEvent(string name)
    {
        if (name == nameof(OnItemActivate))
        {
            OnItemActivate();
        }
    }
}
