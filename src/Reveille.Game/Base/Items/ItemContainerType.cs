namespace Reveille.Game.Base.Items;

/// <summary>What a container's counter shows a picture of.</summary>
public enum ItemContainerType
{
    Food = 0,
    Clothes = 1,
}
