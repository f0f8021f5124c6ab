/*
 * Makes a lifting floor with three places and a rack of spare weights behind each. Fit and Draw
 * share the constants for spacing and rack line, so that the soldiers stand in front of the racks
 * that are drawn. The floor is not solid as a whole, and only the strip under the racks is
 * blocked. The look decides the materials, the racks and which bell a soldier holds.
 */
using static Reveille.Content.Art.Palette;
using Reveille.Content.People.Items;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.TrainingGrounds;

/// <summary>A lifting floor for three, with the spare weights behind them.</summary>
internal static class Barbell
{
    private const int Lifters = 3;
    private const double Spacing = 2.4;
    private const double RackLine = -1.1;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Barbell)
    {
        Offers = InteractableObjectType.Barbell,
        Size = (7.4, 3.2),
        IsSolid = false,
        Model = Draw,
        Rig = Fit,
    };

    private static void Fit(FurnitureRig rig)
    {
        rig.Block(0, RackLine, 7, 0.6);
        // Places run -1, 0, 1 and so stand at x -2.4, 0 and 2.4. The start of -1 centres them only
        // while Lifters is 3.
        rig.Offer(FortAgentType.Soldier, rig.Multi(Enumerable.Range(-1, Lifters).Select(Lifter)));

        Spot Lifter(int place) => new(place * Spacing, 0.4, 0, LiftBellStart)
        {
            Item = AgentItemType.Bell_1 + (int)rig.Look,
            Controller = new() { IsNeedHud = true },
        };
    }

    private static void Draw(MeshBuilder mesh, Look look)
    {
        mesh.Slab(look.Pick(Wood, Charcoal, Navy), default, (7.4, 0.03, 3.2), 0.2);
        mesh.Row(Lifters, (Spacing, 0, 0), _ =>
        {
            mesh.Tile(look.Pick(Pine, Iron, Cream), (0, 0.04, 0.5), 2.1, 1.8);
            mesh.Add(rack => Rack(rack, look), (0, 0, RackLine));
        });
    }

    private static void Rack(MeshBuilder mesh, Look look)
    {
        // The spare bar rests 0.04 above this height, at 0.54, 1.24 or 1.34. The cheap stumps are
        // exactly this tall, while the posts of the other looks have heights of their own and rise
        // past the bar.
        var height = look.Pick(0.5, 1.2, 1.3);
        mesh.Add(bar => Weights.Barbell(bar, (int)look), (0, height + 0.04, 0.1));
        switch (look)
        {
            case Look.Cheap:
                mesh.MirrorX(() => mesh.Cylinder(Walnut, (0.35, 0, 0.1), 0.22, height, 7));
                break;
            case Look.Decent:
                mesh.MirrorX(() => mesh.Box(Steel, (0.48, 0, 0), (0.1, 1.45, 0.1)).Box(Steel, (0.48, 0, 0), (0.14, 0.1, 0.7)));
                break;
            default:
                mesh.MirrorX(
                    () => mesh.Box(Chrome, (0.5, 0, -0.05), (0.12, 2.3, 0.12)).Box(Chrome, (0.5, 0, 0), (0.16, 0.1, 0.7)))
                    .Box(Navy, (0, 1.85, -0.05), (1.3, 0.6, 0.16))
                    .Shape(Paint.Lit(Gold, 0.6), (0, 2.14, 0.04), Outline.Star(0.24));
                break;
        }
    }
}
