namespace Reveille.Engine.Modelling;

/// <summary>A position or a size that a model can write as a plain tuple, such as <c>(0, 0.5, 1)</c>.</summary>
public readonly record struct Triple(Vector3 Vector)
{
    public float X => Vector.X;

    public float Y => Vector.Y;

    public float Z => Vector.Z;

    public static implicit operator Triple((double X, double Y, double Z) tuple) =>
        new(new Vector3((float)tuple.X, (float)tuple.Y, (float)tuple.Z));

    public static implicit operator Triple(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Triple triple) => triple.Vector;
}
