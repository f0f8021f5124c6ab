namespace Reveille.Game.Activities.Shared;

/// <summary>One soldier's half of a bunk bed.</summary>
public readonly record struct Bunk(MultiplyInteractableObject Bed, int Index)
{
    public InteractableObjectPoint Point => Bed.WalkPoints[Index];

    public bool IsUpper => Index == 1;
}
