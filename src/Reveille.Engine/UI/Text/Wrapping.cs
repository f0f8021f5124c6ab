namespace Reveille.Engine.UI;

/// <summary>How a text is broken into lines.</summary>
internal enum Wrapping
{
    None,

    /// <summary>Each line takes all that fits.</summary>
    Full,

    /// <summary>As few lines as with <see cref="Full"/>, of about equal length.</summary>
    Balanced,
}
