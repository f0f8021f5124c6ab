using Reveille.Engine.Scenes;

namespace Reveille.Engine.Input;

/// <summary>Plays the queued input into the scene at the start of each of its frames.</summary>
internal sealed class InputPump : ISceneSystem
{
    public void BeginFrame() => InputSystem.Current.Dispatch(GameEngine.Current.Scene);
}
