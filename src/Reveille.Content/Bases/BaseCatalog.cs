using Reveille.Content.Bases.Plans;

namespace Reveille.Content.Bases;

/// <summary>The three bases. A plan is not even read until its base is visited.</summary>
public static class BaseCatalog
{
    public static MilitaryBaseConfig Config() => new(new Dictionary<int, MilitaryBaseInitializer>
    {
        [0] = Entry(0, grantMultiplier: 1f),
        [1] = Entry(1, grantMultiplier: 1f),
        [2] = Entry(2, grantMultiplier: 1f),
    });

    /// <summary>A dormant instance of a base.</summary>
    public static MilitaryBase Build(int id) => BaseAssembler.Assemble(PlanOf(id));

    internal static BasePlan PlanOf(int id) => id switch
    {
        0 => BootCamp.Plan,
        1 => HarbourPoint.Plan,
        2 => IronMesa.Plan,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such base."),
    };

    private static MilitaryBaseInitializer Entry(int id, float grantMultiplier) =>
        new(grantMultiplier, new AssetReference(new Template<MilitaryBase>($"Bases/{id}", () => Build(id))));
}
