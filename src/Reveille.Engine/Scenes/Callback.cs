namespace Reveille.Engine.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Callback
{
    Created,
    Enabled,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Disabled,
    Destroyed,
    Paused,
    Resumed,
    Quit,
}
