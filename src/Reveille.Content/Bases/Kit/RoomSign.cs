/*
 * Adds a leaning name board to a room's look. The first AddTo picks a place from the room's size,
 * unless the kind sets one, and passes it to the second, which builds the board and the text on it
 * at any place and scale.
 */
namespace Reveille.Content.Bases.Kit;

/// <summary>A board with a room's name in the player's language, leaning back to face the camera.</summary>
internal static class RoomSign
{
    /// <summary>
    /// RoomModel skips nodes of this name, so signs stay out of room pictures.
    /// </summary>
    public const string Name = "Sign";

    private const float Width = 6f;
    private const float Height = 1.15f;
    private const float Lean = -28f;
    private const float UnitsPerWorldUnit = 40f;

    private static readonly Mesh Board = MeshBuilder.Closed(mesh => mesh
        .Box(Palette.Gold, (0, -0.07 - (Height / 2), -0.11), (Width + 0.14, Height + 0.14, 0.14), bevel: 0.04)
        .Panel(Paint.Lit(Palette.Navy, 0.4), (0, 0, -0.03), Width - 0.06, Height - 0.06)
        .MirrorX(() => mesh.Box(Palette.Charcoal, (Width * 0.36, -0.95, -0.22), (0.14, 1.2, 0.12))));

    /// <summary>On top of the north wall, or else on the ground at the south-west corner.</summary>
    public static void AddTo(GameObject look, RoomKind kind, bool isOnWall)
    {
        // North is -z and west is -x. On the ground, the board's left edge is 0.3 in from the west
        // edge: a room 12 wide puts its middle at x = -2.7.
        var size = kind.Size;
        Triple place = isOnWall
            ? (0, RoomShell.TallWall + 0.8, -0.45 - (size.Depth / 2))
            : ((Width / 2) + 0.3 - (size.Width / 2), 0.62, (size.Depth / 2) + 0.55);
        AddTo(look, kind.Stem, kind.SignPlace ?? place, scale: 1f);
    }

    public static void AddTo(GameObject look, string stem, Triple place, float scale)
    {
        var sign = look.AddChild(Name, place);
        sign.Transform.LocalScale = new Vector3(scale);
        sign.Transform.LocalRotation = Rotations.Euler(Lean, 0f, 0f);
        sign.Add(new MeshRenderer(Board));

        var name = Widgets.Text(size: 34).Tinted(Palette.White);
        name.SmallestShare = 0.4f;
        name.With(new Localization3DText($"[Building_name_{stem}]"));
        // The text face is 5.6 by 1.15 world units, or 224 by 46 canvas units. As a child of the
        // sign, it leans and scales with the board.
        var face = Widgets.Box(name).Sized((Width - 0.4f) * UnitsPerWorldUnit, Height * UnitsPerWorldUnit);
        face.With(new SurfaceCanvas(UnitsPerWorldUnit));
        sign.AddChild(face.GameObject);
    }
}
