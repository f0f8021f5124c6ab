namespace Reveille.Engine.UI;

/// <summary>Where something sits along one axis of the room it is given. The start is the left or the top.</summary>
public enum Align
{
    /// <summary>Takes all the room; something of a fixed size is centred in it.</summary>
    Stretch,
    Start,
    Center,
    End,
}
