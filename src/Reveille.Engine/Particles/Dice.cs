namespace Reveille.Engine.Particles;

/// <summary>A run of random numbers that is the same whenever it starts from the same seed.</summary>
internal struct Dice(int seed)
{
    private uint _state = (uint)seed;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        var mixed = _state += 0x9E3779B9;
        mixed = (mixed ^ (mixed >> 16)) * 0x21F0AAAD;
        mixed = (mixed ^ (mixed >> 15)) * 0x735A2D97;
        return ((mixed ^ (mixed >> 15)) >> 8) / (float)(1 << 24);
    }

    public float Between((float Least, float Most) range) => float.Lerp(range.Least, range.Most, Next());

    /// <summary>Each component from -1 to 1.</summary>
    public Vector3 InCube() => (new Vector3(Next(), Next(), Next()) * 2f) - Vector3.One;
}
