/*
 * Checks the indicators that float above people and containers: which bubble wins, how long each
 * lasts, and what becomes of them when their owner hides or leaves. A soldier is created for every
 * test and his container is looked up through the HudManager. BubblesAfter starts something, lets
 * the game run and names the bubbles then visible, so successive calls in a test build on each
 * other.
 */
namespace Reveille.Game.Tests.Base;

public sealed class IndicatorTests : IDisposable
{
    private readonly GameSession _game = BaseShortcuts.Quiet(Stage.Start, at: new ClockTime(0, 0));
    private readonly FortAgent _soldier;

    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already there to create
    /// him in.
    /// </summary>
    public IndicatorTests() => _soldier = _game.Get<AgentsManager>().CreateSoldierForArrive(SoldierType.Soldier).Result;

    private HudManager Huds => _game.Get<HudManager>();

    [Fact]
    public void BubblesGiveWayToEachOther()
    {
        Assert.Equal([nameof(QueueHud)], BubblesAfter(_soldier.StartQueueHud));
        Assert.Equal([nameof(DispleasureHud)], BubblesAfter(_soldier.StartDispleasureHud));
        Assert.Equal([nameof(WaitHud)], BubblesAfter(() => _soldier.StartWaitHud(1)));

        // The first wait would have ended by now; it must not take the second with it.
        Assert.Equal([nameof(WaitHud)], BubblesAfter(() => _soldier.StartWaitHud(3), seconds: 2.5f));
        // A wait of zero is allowed and must be gone within 0.7 seconds, taking the three-second
        // wait before it along.
        Assert.Empty(BubblesAfter(() => _soldier.StartWaitHud(0), seconds: 0.7f));
        Assert.Equal([nameof(TextHud)], BubblesAfter(() => _soldier.StartTextHud("+100"), seconds: 3.8f));
        // Nothing is started here; the 0.4 seconds more bring the text to 4.2 seconds in all, by
        // when it must have gone.
        Assert.Empty(BubblesAfter(() => { }));
    }

    [Fact]
    public void OnlyTheTextOutlastsAPersonWhoGoesOutOfSight()
    {
        Huds.TryStartMoneyHud(_soldier);
        _soldier.StartTextHud("250");

        Assert.Equal([nameof(TextHud)], BubblesAfter(_soldier.Hide));
        // Hiding did not end the money bubble, it only put it out of sight, so it returns with the
        // soldier.
        Assert.Contains(nameof(MoneyHud), BubblesAfter(() => _soldier.ShowAgent(true)));
    }

    [Fact]
    public void ANeedsBarRunsForTheUseAndThenNamesTheGain()
    {
        var bed = _game.Furniture("Bed_1");
        var bars = Huds.ContainerOf(_soldier)!.GameObject.GetComponentInChildren<NeedsHudBar>()!.GameObject;
        var label = bars.GetComponentInChildren<TextLogoContainer>()!;

        _soldier.StartNeedsHud(bed.GetAdditiveStatsValue(), 2, bed);
        // The use lasts 2 seconds. At 1.5 one bar must be running, and at 2.5 the label must have
        // taken its place.
        _game.Run(1.5f);
        Assert.Single(bars.GetComponentsInChildren<NeedsProgressBar>(), bar => bar.IsActiveAndEnabled);
        Assert.False(label.IsActiveAndEnabled);

        _game.Run(1);
        Assert.DoesNotContain(bars.GetComponentsInChildren<NeedsProgressBar>(), bar => bar.IsActiveAndEnabled);
        Assert.Equal(
            $"+{bed.GetCurrentStats(false).AdditiveStats[AdditiveType.Health]}",
            label.GameObject.GetComponentInChildren<Label>()!.Text);
    }

    [Fact]
    public void SomeoneWhoLeftTakesHisIndicatorsAlongAndLaterCallsDoNothing()
    {
        // Fetched before the release, so that its destruction can be checked after he has gone.
        var container = Huds.ContainerOf(_soldier)!;
        _soldier.StartWaitHud(2);

        _soldier.Release();
        _soldier.StartQueueHud();
        _game.Run(3);

        Assert.True(container.IsDestroyed);
        Assert.False(Huds.TryStartMoneyHud(_soldier));
    }

    [Fact]
    public void AContainerShowsAPieceForEverySoManyItemsAndCountsUpToItsLimit()
    {
        var cart = new GameObject("Cart");
        GameObject[] pieces = [.. Enumerable.Range(0, 4).Select(_ => cart.AddChild("Piece"))];
        var container = cart.Add(new ItemContainer(12, pieces) { ItemsPerPiece = 3, WithHud = true });
        _game.Engine.Scene.Add(cart);

        container.Configurate(3, 4, isFromAwake: false);
        // Three of four places are taken, so one item fits and the next is refused. Four items at
        // three a piece need two pieces.
        Assert.Equal([true, false], new[] { container.TryAddItem(), container.TryAddItem() });
        _game.Run(0.5f);
        Assert.Equal(("4/4", 2), Shown());

        Assert.True(container.TryTakeItem(out var taken, withHide: true));
        Assert.Equal(pieces[1], taken);
        // Seven is more than the three left, so the count stops at 0. The piece stays on show,
        // because this call changes the number alone.
        container.TakeItems(7);
        Assert.Equal(("0/4", 1), Shown());

        Assert.False(container.TryTakeItem(out _, withHide: true));
        // The limit of 20 is cut to the container's own 12, and 7 items round up to three pieces.
        container.Configurate(7, 20, isFromAwake: false);
        Assert.Equal(("7/12", 3), Shown());

        (string, int) Shown()
        {
            var counter = Huds.ContainerOf(container)!.GameObject.GetComponentInChildren<Label>()!;
            return (counter.Text, pieces.Count(piece => piece.ActiveSelf));
        }
    }

    public void Dispose() => _game.Dispose();

    private IEnumerable<string> BubblesAfter(Action start, float seconds = 0.4f)
    {
        start();
        _game.Run(seconds);
        // A bubble can be active yet shrunk to nothing, so its scale is checked too. The filter is
        // lazy and runs when the assertion reads it, before any further game step.
        return Huds.ContainerOf(_soldier)!.GameObject.GetComponentsInChildren<BubbleHud>()
            .Where(bubble => bubble.IsActiveAndEnabled && bubble.Transform.LocalScale.X > 0)
            .Select(bubble => bubble.GetType().Name);
    }
}
