namespace Reveille.Game.Core.Signals;

/// <summary>A screen, named by the class of its controller, has reached a phase of showing or hiding.</summary>
public sealed record UIScreenChangeStateSignal(UIScreenChangeStateSignal.State UIScreenState, Type ScreenType)
{
    public enum State
    {
        StartShow,
        Showed,
        StartHide,
        Hided,
    }
}
