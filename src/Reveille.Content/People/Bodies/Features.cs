namespace Reveille.Content.People.Bodies;

/// <summary>What sets one face apart from another.</summary>
[Flags]
public enum Features
{
    None = 0,
    Moustache = 1 << 0,
    Beard = 1 << 1,
    Glasses = 1 << 2,
    Sunglasses = 1 << 3,
    RosyCheeks = 1 << 4,
    BigNose = 1 << 5,
    SquareJaw = 1 << 6,
    Lashes = 1 << 7,
}
