/*
 * Checks that the night colours a shared copy of each listed outdoor material. Four parts hang
 * under one yard: two of listed grass, one of grass that is exempted, and one of an unlisted
 * material.
 */
namespace Reveille.Game.Tests.Base;

public sealed class DayTintTests
{
    [Fact]
    public void TheNightTintsOneCopyOfAnOutdoorMaterialAndNothingElse()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start, at: new ClockTime(23, 0));
        var (grass, carpet, yard) = (new Material("Grass"), new Material("Carpet"), new GameObject("Yard"));
        var mesh = game.Base.GameObject.GetComponentInChildren<MeshRenderer>()!.Mesh;
        var (lawn, verge, spared, floor) = (Part(grass), Part(grass), Part(grass), Part(carpet));
        var sortier = yard.Add(new DayTimeMeshSortier([grass]) { RenderersForDelete = [spared] });

        // The order matters: parts are collected, the exempted one is dropped, and only then is
        // the rest tied to the time of day.
        sortier.FindAllMeshes();
        sortier.DeleteSomeMeshes();
        sortier.Init(game.Get<DayTimeManager>());
        game.Run(1.1f);

        Assert.Same(lawn.Material, verge.Material);
        Assert.NotEqual(Color.White, lawn.Material.Color);
        Assert.Equal((grass, carpet, Color.White), (spared.Material, floor.Material, grass.Color));

        MeshRenderer Part(Material material) => yard.AddChild("Part").Add(new MeshRenderer(mesh) { Material = material });
    }
}
