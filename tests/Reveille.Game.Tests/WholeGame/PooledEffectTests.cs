/*
 * Checks that effects and pointing hands give back what they hold at the right moment: neither too
 * early, nor twice, nor never.
 */
namespace Reveille.Game.Tests.WholeGame;

public sealed class PooledEffectTests
{
    [Fact]
    public void An_effect_comes_back_after_its_own_playing_and_a_looping_one_never_does()
    {
        using var game = GameSession.Play(Stage.New);
        var particles = game.Get<ParticleManager>();
        var shower = Play(ParticleType.shower);
        var first = Play(ParticleType.poof);
        var seconds = MathF.Ceiling(first.Duration);
        Assert.NotSame(first, Play(ParticleType.poof));

        // Stops just short of the whole second in which the first playing would end. If seconds is
        // 2, the effect is returned at 1.7 and played again, and the check comes at 2.3: a return
        // still pending from the first playing would have hidden it by then.
        game.Run(seconds - 0.3f);
        particles.ReturnParticle(first);
        Assert.Same(first, Play(ParticleType.poof));
        game.Run(0.6f);
        Assert.True(first.GameObject.ActiveSelf);
        game.Run(seconds);

        Assert.Equal((false, true), (first.GameObject.ActiveSelf, shower.GameObject.ActiveSelf));

        ParticleEffect Play(ParticleType type) => particles.PlayParticleInPosition(type, Vector3.Zero, Quaternion.Identity);
    }

    [Fact]
    public void A_pointing_hand_frees_its_place_when_it_ends_or_is_killed()
    {
        using var game = GameSession.Play(Stage.New);
        var button = game.Screen<DialogWindowController>().View.TutorialSkipButton.Rect;
        var children = button.Transform.Children.Count;

        var first = Point();
        Assert.Null(Point());
        first!.Kill();
        Assert.NotNull(Point());
        // Long enough for the third hand to end by itself; the child count then shows that nothing
        // was left on the button.
        game.Run(1.6f);

        Assert.Equal(children, button.Transform.Children.Count);
        Assert.NotNull(Point());

        Tween? Point() => game.Get<PointerManager>().AnimateHand(button, Side.Top);
    }
}
