namespace Reveille.Engine.Paths;

/// <summary>What a distance beyond the end of a path means.</summary>
public enum EndOfPathRule
{
    /// <summary>It wraps round to the start.</summary>
    Loop = 0,

    /// <summary>It runs back and forth.</summary>
    Reverse = 1,

    /// <summary>It stays at the end.</summary>
    Stop = 2,
}
