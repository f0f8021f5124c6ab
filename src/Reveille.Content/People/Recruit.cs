using Reveille.Content.People.Bodies;
using Reveille.Content.People.Wardrobe;

namespace Reveille.Content.People;

/// <summary>One face in everything that a soldier wears between the bus and his graduation.</summary>
public sealed class Recruit(Looks looks, Outfit ownClothes, Color swimColour)
{
    public BodyModel Civilian { get; } = new(looks, ownClothes);

    public BodyModel Bathing { get; } = new(looks, Uniforms.Swimwear(swimColour, looks));

    public IReadOnlyDictionary<SoldierType, BodyModel> InUniform { get; } = new Dictionary<SoldierType, BodyModel>
    {
        [SoldierType.Soldier] = new(looks, Uniforms.Infantry),
        [SoldierType.Marine] = new(looks, Uniforms.Marine),
        [SoldierType.Tank] = new(looks, Uniforms.Tanker),
    };
}
