namespace Reveille.Engine.UI;

/// <summary>Turns an alignment into arithmetic.</summary>
internal static class AlignExtensions
{
    /// <summary>The share of the spare room that goes before the aligned thing.</summary>
    public static float Share(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
