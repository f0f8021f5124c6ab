/*
 * Looks up a base by id; an unknown id yields a default initializer with a null template, which
 * MilitaryBaseController.SetBase turns into an exception.
 */
namespace Reveille.Game.Base.Layout;

/// <summary>The bases of the game, by id.</summary>
public sealed class MilitaryBaseConfig(IReadOnlyDictionary<int, MilitaryBaseInitializer> initializers)
{
    private readonly IReadOnlyDictionary<int, MilitaryBaseInitializer> _militaryBaseInitializers = initializers;

    public MilitaryBaseInitializer GetMilitaryBaseInitializer(int baseID) => _militaryBaseInitializers.GetValueOrDefault(baseID);
}
