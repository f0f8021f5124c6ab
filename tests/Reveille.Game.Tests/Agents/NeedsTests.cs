/*
 * Checks how many soldiers complain about a low need, and that the complaints stop once every
 * building is built and fully upgraded.
 */
namespace Reveille.Game.Tests.Agents;

public sealed class NeedsTests
{
    /// <summary>
    /// Five per cent of 10 is 0.5, which rounds to 0 and is raised to 1. For 50 it is 2.5, which
    /// goes down to the even 2, and for 70 it is 3.5, which goes up to 4.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(30, 2)]
    [InlineData(50, 2)]
    [InlineData(70, 4)]
    public void The_number_who_complain_is_rounded_to_even_and_never_nought(int soldiers, int expected) =>
        Assert.Equal(expected, LowNeedsController.RoundToInt(soldiers, 0.05f));

    [Fact]
    public void Complaints_about_a_need_end_when_it_is_met()
    {
        using var game = GameSession.Play(Stage.Start);
        var needs = game.Get<NeedsController>();
        Assert.InRange(needs.GetNeedsValueByType(AdditiveType.Hygiene), 0.001f, NeedsController.LowLimitNeed);
        // The frame test comes first, so the whole scene is searched only on every thirtieth
        // frame.
        game.RunUntil(() => Time.FrameCount % 30 == 0 && IsAnybodyComplaining(), 300);

        foreach (var upgradable in game.Base.AllNodes.SelectMany(node => node.GetUpgradables()))
        {
            while (!upgradable.IsMaxLevel())
            {
                upgradable.Upgrade();
            }
        }

        game.Base.AllNodes.Where(node => node is { IsBuilt: false, IsStatic: false })
            .ToList().ForEach(plot => game.BuildAtOnce(plot));
        needs.Refresh();
        // Gives the warnings already on show time to go before the checks begin.
        game.Run(4);

        for (var second = 0; second < 300; second++, game.Run(1))
        {
            Assert.False(IsAnybodyComplaining());
        }

        bool IsAnybodyComplaining() => game.Engine.Scene.Root
            .GetComponentsInChildren<NeedsHud>()
            .Any(warning => warning.Transform.Children.Any(icon => icon.GameObject.ActiveInHierarchy));
    }
}
