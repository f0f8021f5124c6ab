/*
 * Builds the tutorial's two pointers as templates, each registered under its component type. Entry
 * takes that type and the template's name from the builder's return type, so changing what Finger
 * or Arrow returns changes both. The builders nest zero-sized pivots and put the result on a
 * canvas of its own.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Tutorials;

/// <summary>The finger and the arrow. Each points up with its tip at its origin, on a canvas above the screens.</summary>
public static class TutorialPointers
{
    private const float Side = 190;

    private static readonly Picture Ring = new VectorPicture(64, 64, Shape.Circle(32, 32, 28).Stroked(5, Color.White));

    public static TutorialContextObjectConfig Config() => new(Entry(Finger), Entry(Arrow));

    private static TutorialObjectReferenceData Entry<T>(Func<T> build)
        where T : Component => new(new AssetReference(new Template<T>(typeof(T).Name, build)), typeof(T));

    private static TutorialFingerTap Finger()
    {
        var tail = Icon(Faces.Glow, Side).Tinted(Theme.Gold.WithAlpha(0.3f)).Floating();
        var ripple = Icon(Ring, 230).Tinted(Theme.Cream).Floating();
        var hand = Pivot(Icon(ControlIcons.Hand, Side).Pinned(Corner.Center, Side * 0.08f, Side * 0.45f));
        var root = Pivot(tail, ripple, hand);
        var events = root.With(new TutorialFingerTapAnimationEventsController(ripple));
        return OnCanvas(root).With(new TutorialFingerTap(root.Transform, hand.Transform, events)
        {
            Tail = tail.GameObject,
            WavesEffect = ripple.GameObject,
        });
    }

    private static TutorialArrowPointer Arrow()
    {
        // The icon is 95 across and is shifted by 47.5, half its size, which brings the tip onto
        // the pivot. Changing one number without the other would make the arrow miss its target.
        var arrow = Pivot(Icon(ControlIcons.Upgrade, Side / 2).Pinned(Corner.Center, 0, Side / 4));
        var root = Pivot(arrow);
        return OnCanvas(root).With(new TutorialArrowPointer(root.Transform, arrow.Transform));
    }

    private static UIRect Pivot(params Component[] children) => Box(children).Sized(0).Pinned(Corner.Center);

    private static ScreenCanvas OnCanvas(UIRect pointer) => Box(pointer).With(new ScreenCanvas { Order = 10 });
}
