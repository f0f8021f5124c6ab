/*
 * Checks that what is drawn on screen agrees with what a person or vehicle is doing. Each test
 * runs a full base until the wanted moment arises, picks out the one involved and then inspects
 * meshes, clips or positions. The lookups have to follow directly on the wait, since the moment
 * passes as the game runs on.
 */
using Reveille.Content.People;
using Reveille.Content.People.Bodies;
using Reveille.Content.People.Posing;
using Reveille.Game.Tests.Agents;
using Reveille.Game.Tests.Day;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Game.Tests.Figures;

public sealed class FigureTests
{
    [Fact]
    public void AMarineSwimsInTrunksAndWalksAwayInUniform()
    {
        using var game = GameSession.Play(Stage.Full, 1, new ClockTime(12, 10));
        var marines = game.Soldiers(SoldierType.Marine);
        game.RunUntil(() => marines.Any(marine => marine.Animation == Swim));
        var swimmer = marines.First(marine => marine.Animation == Swim);
        // The same index picks the face in both outfits, so the swimmer must also get his own
        // uniform back and not just any marine's.
        var face = Cast.Recruits[swimmer.IndexModel];
        AssertWears(face.Bathing, swimmer);

        game.RunUntil(() => swimmer.Animation == Walking);

        AssertWears(face.InUniform[SoldierType.Marine], swimmer);
        // Back at floor level, so no depth from the pool is carried into the walk.
        Assert.Equal(0f, swimmer.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void ACookPushesOnlyWhileHeHasTheCart()
    {
        using var game = GameSession.Play(Stage.Full, 0, new ClockTime(8, 0));
        var cooks = game.All(FortAgentType.Cook);
        game.RunUntil(() => cooks.Any(HasCart), 120);
        var cook = cooks.First(HasCart);
        var animator = cook.GameObject.GetComponentInChildren<Animator>()!;
        // Gives the animator time to take up the new clip before its name is read.
        game.Run(0.5f);
        Assert.Equal(nameof(Pushing), animator.CurrentClip);

        // Both conditions are needed: a cook may have put the cart away and still be standing.
        game.RunUntil(() => !HasCart(cook) && cook.Animation == Walking, 120);

        Assert.Equal(nameof(Walking), animator.CurrentClip);

        // The cart counts as held while the cook's own container object is active.
        static bool HasCart(FortAgent cook) => cook.ItemContainer!.GameObject.ActiveSelf;
    }

    [Fact]
    public void ATrainingTankThatIsUpgradedInTheMiddleOfALapFinishesItInItsNewLook()
    {
        using var game = GameSession.Play(Stage.Full, 2, new ClockTime(8, 10));
        var furniture = (UpgradableObject)game.Base.GetAllUpgradableByType(UpgradableObjectType.TrainingTank).Single();
        // Sets level 2 explicitly, which leaves a higher level for the upgrade during the lap.
        furniture.LoadFromSave(new UpgradableSaveInfo { Key = furniture.UpgradableObjectTypeKey, Level = 2 });
        // Kept from before the upgrade on purpose: the new look is later measured against this
        // same moving transform.
        var ride = furniture.GetCurrentInteractableObject(FortAgentType.Soldier)!.Transform;
        var home = ride.Position;
        game.RunUntil(() => Vector3.Distance(ride.Position, home) > 3f);
        // Riders are hidden while aboard, which is how they are recognised. The list is fixed here
        // so that the same people are checked after the upgrade.
        var crew = game.Soldiers(SoldierType.Tank).Where(soldier => !soldier.GameObject.ActiveSelf).ToList();

        furniture.Upgrade();
        game.Run(0.5f);

        // Single also proves that the old look is gone, as two visible chassis would throw.
        var chassis = furniture.GameObject.GetComponentsInChildren<MeshRenderer>()
            .Single(part => part.IsActiveAndEnabled && part.GameObject.Name == "Chassis");
        Assert.InRange(Vector3.Distance(chassis.Transform.Position, ride.Position), 0f, 0.01f);
        Assert.Equal(3, crew.Count(soldier => !soldier.GameObject.ActiveSelf));
        // The lap ends when the whole crew is visible again; a rider lost in the upgrade would
        // keep this from coming true.
        game.RunUntil(() => crew.All(soldier => soldier.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Compares the chest mesh by reference, so a different mesh of equal shape fails. The chest
    /// stands in for the whole outfit.
    /// </summary>
    private static void AssertWears(BodyModel body, FortAgent person) => Assert.Same(
        body.Parts[(int)Joint.Chest],
        person.GameObject.GetComponentInChildren<Figure>()![Joint.Chest].GameObject.RequireComponent<MeshRenderer>().Mesh);
}
