/*
 * Checks that a limb of two bones, 0.3 and 0.4 long, stays joined and puts its tip as near to the
 * target as its lengths allow, also for targets that it cannot meet.
 */
using Reveille.Engine.Animation;

namespace Reveille.Engine.Tests.Animation;

public sealed class LimbTests
{
    /// <summary>
    /// The tip can be from 0.1 to 0.7 away from the root. A target at distance 2 is therefore
    /// missed by 1.3, and one on the root by 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, -0.4f, 0.2f, 1f, 0f)]
    [InlineData(0.3f, 0.4f, 0f, -1f, 0f)]
    [InlineData(0f, 0f, 0.5f, 1f, 0f)] // Straight along the bend.
    [InlineData(0f, -2f, 0f, 1f, 1.3f)] // Out of reach.
    [InlineData(0f, 0f, 0f, -1f, 0.1f)] // On the root.
    public void TheBonesJoinUpAndComeAsNearAsTheyCan(float x, float y, float z, float facing, float shortfall)
    {
        var target = new Vector3(x, y, z);

        var tip = new Limb(0.3f, 0.4f, facing).Reach(Vector3.Zero, target, Vector3.UnitZ, out var upper, out var lower);

        Assert.Equal(shortfall, Vector3.Distance(tip, target), 0.005f);
        // Each bone runs down its own negative Y axis. The end of the upper one must meet the
        // start of the lower one, and the end of that must be the tip.
        Assert.Equal(0f, Vector3.Distance(upper.Locate(new Vector3(0f, -0.3f, 0f)), lower.Position), 0.001f);
        Assert.Equal(0f, Vector3.Distance(lower.Locate(new Vector3(0f, -0.4f, 0f)), tip), 0.001f);
        // The joint must bend towards the given direction, positive Z, for either facing.
        Assert.True(lower.Position.Z >= 0f);
    }
}
