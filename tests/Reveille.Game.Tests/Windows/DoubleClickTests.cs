using Reveille.Game.Tests.Agents;
using Reveille.Game.Tests.Base;

namespace Reveille.Game.Tests.Windows;

/// <summary>
/// Desktops take two clicks up to half a second apart as one double click, so a player who double-clicks out of habit must
/// not reach, with the second click, what the first one opened under the pointer.
/// </summary>
public sealed class DoubleClickTests
{
    [Theory]
    [InlineData(100)]
    [InlineData(350)]
    [InlineData(450)]
    public void A_double_click_on_continue_does_not_reach_the_pack_that_opens_in_its_place(int milliseconds)
    {
        using var game = GameSession.Play(Stage.Start);
        game.Minimise(TimeSpan.FromMinutes(10));
        var pixel = ScreenCanvas.ToPixel(game.Screen<AboutTimeScreenController>().View.ContinueButton.Transform.Position);
        game.Run(1);

        DoubleClick(game, pixel, milliseconds);
        var offer = game.Screen<OfferWindowController>().View;
        Assert.Equal(offer.OfferButton.GameObject, HitAt(game, pixel)?.GetComponentInParent<Button>()?.GameObject);
        game.Run(1);

        Assert.True(game.IsShown<OfferWindowController>());
        Assert.False(game.IsShown<ShopWindowController>());
        Assert.DoesNotContain(game.Analytics, name => name.EndsWith("_buy", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(100)]
    [InlineData(350)]
    [InlineData(450)]
    public void A_double_click_on_a_room_buys_nothing_in_the_window_it_opens(int milliseconds)
    {
        using var game = BaseShortcuts.Quiet(Stage.Mid, baseId: 1);
        var reception = (Building)game.Base.GetAllBuiltBuildingsByType(BuildingType.Reception)[0];
        var pixel = UpgradeButtonPixel(game, reception);
        ShowAt(game, reception, pixel);
        game.SetMoney(1_000_000);
        var levels = Levels(reception);

        DoubleClick(game, pixel, milliseconds);
        game.Run(1);

        Assert.True(game.IsShown<UpgradeBuildingWindowController>());
        Assert.Equal(1_000_000, game.Money);
        Assert.Equal(levels, Levels(reception));
    }

    [Fact]
    public void Deliberate_clicks_on_one_button_each_count()
    {
        using var game = GameSession.Play(Stage.Start);
        game.Click(game.MainView().OpenEmployeesWindowButton);
        var cook = game.Screen<EmployeesWindowController>().View.GameObject.GetComponentsInChildren<EmployeeHireView>()
            .Single(card => card.FortAgentType == FortAgentType.Cook);
        var cooks = game.All(FortAgentType.Cook).Count;
        game.SetMoney(1_000_000);
        game.Run(1);

        var pixel = ScreenCanvas.ToPixel(cook.HireButton.Transform.Position);
        for (var click = 0; click < 3; click++)
        {
            game.ClickAt(pixel);
            game.Run(0.25f - game.FrameSeconds);
        }

        Assert.Equal(cooks + 3, game.All(FortAgentType.Cook).Count);
    }

    /// <summary>
    /// On a slow machine the first click came in during a slow frame, and the second in the frame after three short ones that
    /// followed; the host, stamping each as it read it, saw them 0.6 s apart and counted each as a fresh click.
    /// </summary>
    [Fact]
    public void A_double_click_on_claim_read_late_by_slow_frames_claims_only_its_own_reward()
    {
        using var game = GameSession.Play(Stage.Start);
        game.Hire(FortAgentType.Builder);
        game.Hire(FortAgentType.Cook);
        var missions = game.Get<MissionController>();
        missions.TryOpenWindowForRewardMission();
        game.Run(1);
        var claim = game.Screen<MissionCompleteWindowController>().View.CompleteMissionButton;
        var pixel = ScreenCanvas.ToPixel(claim.Transform.Position);
        var expected = game.Money + missions.GetFirstCompletedMission()!.MissionConfigInitializer.CurrencyValue.Value;

        game.FrameSeconds = 0.33f;
        ClickCountedAsFresh(game, pixel);
        game.FrameSeconds = 0.15f;
        game.Run(0.45f);
        Assert.Equal(claim.GameObject, HitAt(game, pixel)?.GetComponentInParent<Button>()?.GameObject);
        ClickCountedAsFresh(game, pixel);
        game.Run(3);

        Assert.Equal(expected, game.Money);
        Assert.True(game.IsShown<MissionCompleteWindowController>());
    }

    /// <summary>Two clicks on one pixel, the second so many milliseconds after the first.</summary>
    private static void DoubleClick(GameSession game, Vector2 pixel, int milliseconds)
    {
        game.ClickAt(pixel);
        game.Run((milliseconds / 1000f) - game.FrameSeconds);
        game.ClickAt(pixel);
    }

    private static void ClickCountedAsFresh(GameSession game, Vector2 pixel)
    {
        InputSystem.Current.PressPointer(pixel, clicks: 1);
        InputSystem.Current.ReleasePointer(pixel);
        game.Step();
    }

    /// <summary>A pixel of the room's Upgrade button where, with the window closed, nothing of the interface lies.</summary>
    private static Vector2 UpgradeButtonPixel(GameSession game, Building room)
    {
        game.ClickInWorld(room);
        game.Run(1);
        var button = game.Screen<UpgradeBuildingWindowController>().View.UpgradeButton;
        var size = button.GameObject.RequireComponent<UIRect>().Size;
        var pixels = (from x in (float[])[-0.4f, -0.2f, 0, 0.2f, 0.4f]
                      from y in (float[])[-0.3f, 0, 0.3f]
                      select ScreenCanvas.ToPixel(button.Transform.Position + new Vector3(x * size.X, y * size.Y, 0)))
            .Where(pixel => HitAt(game, pixel)?.GetComponentInParent<Button>() == button)
            .ToList();
        game.CloseWindows();
        game.Run(1);
        return pixels.First(pixel => HitAt(game, pixel) is null);
    }

    /// <summary>Moves the view until the room is what lies under the pixel.</summary>
    private static void ShowAt(GameSession game, Building room, Vector2 pixel)
    {
        var camera = Camera.Main!;
        var offset = camera.ScreenToGround(pixel) - camera.ScreenToGround(game.DisplaySize / 2);
        game.Get<CameraController>().MoveCameraToPosition((room.Transform.Position - offset) with { Y = 0 });
        game.Run(1.1f);
        var picked = game.Engine.Scene.Service<ColliderRegistry>().Pick(camera.ScreenToRay(pixel));
        Assert.Same(room, picked?.GetComponentInParent<Building>());
    }

    private static List<int> Levels(Building room) =>
        [.. room.GameObject.GetComponentsInChildren<UpgradableObject>().Select(upgradable => upgradable.CurrentLevel)];

    private static GameObject? HitAt(GameSession game, Vector2 pixel) => game.Engine.Scene.Service<CanvasRegistry>().Hit(pixel);
}
