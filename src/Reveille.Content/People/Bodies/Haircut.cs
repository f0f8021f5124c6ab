namespace Reveille.Content.People.Bodies;

/// <summary>How the hair is worn. The tall part of a haircut goes under any hat.</summary>
public enum Haircut
{
    Bald,
    Crop,
    Quiff,
    Curls,
    Mohawk,
    Bob,
    Ponytail,
}
