/*
 * Builds wall decorations in thin layers that step out along +Z from the wall's face. Frame is the
 * base for the notice board, the map and the chart: its picture lies 0.07 out, so whatever is
 * drawn on it starts at 0.08. Pieces made inside Add use local coordinates around zero and are
 * then moved to the wall as one, so the caller may turn the whole wall.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Props;

/// <summary>What hangs on a wall. Each is centred on its point on the wall's face, and faces +Z.</summary>
internal static class Hangings
{
    /// <summary>
    /// Box is placed by its foot and Panel by its middle, hence the half height taken off for the
    /// box only. The picture is 0.14 smaller each way, which leaves a border of 0.07.
    /// </summary>
    public static MeshBuilder Frame(
        this MeshBuilder mesh, Color frame, Paint picture, Triple centre, double width, double height) => mesh
        .Box(frame, (centre.X, centre.Y - (height / 2), centre.Z + 0.03), (width, height, 0.06))
        .Panel(picture, (centre.X, centre.Y, centre.Z + 0.07), width - 0.14, height - 0.14);

    /// <summary>
    /// The index stands in for chance, so the board looks untidy but is the same each time: the
    /// notes alternate 0.12 below and above the middle, and tilt by -8, -1, 6 and -3 degrees.
    /// </summary>
    public static MeshBuilder NoticeBoard(this MeshBuilder mesh, Triple centre) => mesh
        .Frame(Walnut, Cardboard, centre, 1.6, 1)
        .Row(4, (0.34, 0, 0), index => mesh.Add(
            note => note
                .Panel(index == 2 ? Yellow : White, default, 0.26, 0.36)
                .Dial(Clutter.Bright(index), (0, 0.14, 0.01), 0.04, 4),
            (centre.X, centre.Y + (index % 2 * 0.24) - 0.12, centre.Z + 0.08),
            roll: (index * 7 % 16) - 8));

    /// <summary>
    /// The hands are fixed. Each reaches 0.02 past the centre, so they join there, and they lie in
    /// front of the dial, which lies in front of the case.
    /// </summary>
    public static MeshBuilder Clock(this MeshBuilder mesh, Triple centre) => mesh.Add(
        clock => clock
            .Rod(Navy, default, (0, 0, 0.07), 0.32, 12)
            .Dial(White, (0, 0, 0.08), 0.26, 12)
            .Panel(Black, (0, 0.09, 0.09), 0.04, 0.22)
            .Panel(Black, (0.06, 0, 0.09), 0.16, 0.045),
        centre);

    /// <summary>
    /// The land is 0.01 in front of the sky and the markers 0.01 in front of the land. Each marker
    /// is 0.45 along and 0.08 up from the last.
    /// </summary>
    public static MeshBuilder Map(this MeshBuilder mesh, Triple centre) => mesh.Add(
        map => map
            .Frame(Walnut, Sky, default, 1.9, 1.15)
            .Shape(Grass, (0, 0, 0.08), [(-0.8, 0.4), (-0.7, -0.1), (-0.45, -0.15), (-0.4, -0.42), (-0.1, -0.1), (-0.2, 0.38)])
            .Shape(Sand, (0, 0, 0.08), [(0.05, 0.35), (0.15, 0), (0.35, -0.38), (0.5, -0.05), (0.8, 0.05), (0.7, 0.42)])
            .Row(3, (0.45, 0.08, 0), _ => map.Dial(Red, (0, 0.12, 0.09), 0.055, 6)),
        centre);

    /// <summary>
    /// The chevrons are set at 0.06 to clear the front of the cloth.
    /// </summary>
    public static MeshBuilder Banner(this MeshBuilder mesh, Color cloth, Triple centre) => mesh.Add(
        banner => banner
            .Extrude(cloth, (0, 0, 0.03), [(-0.4, 0.6), (-0.4, -0.4), (0, -0.7), (0.4, -0.4), (0.4, 0.6)], 0.04)
            .Rod(Gold, (-0.5, 0.6, 0.05), (0.5, 0.6, 0.05), 0.04)
            .Chevrons(Gold, (0, 0.05, 0.06), 0.55),
        centre);

    /// <summary>A board with lines of writing: a menu, a rota, an eye chart.</summary>
    public static MeshBuilder Chart(this MeshBuilder mesh, Color ground, Color ink, Triple centre, double width = 1.2) => mesh
        .Frame(Wood, ground, centre, width, 1)
        .Row(4, (0, 0.18, 0), line =>
            mesh.Panel(ink, (centre.X, centre.Y, centre.Z + 0.08), width * (0.4 + (line * 3 % 4 * 0.09)), 0.06));

    /// <summary>
    /// The yellow triangle is smaller than the black one behind it, and the difference shows as a
    /// black rim.
    /// </summary>
    public static MeshBuilder DangerSign(this MeshBuilder mesh, Triple centre) => mesh.Add(
        sign => sign
            .Shape(Black, (0, 0, 0.02), [(-0.46, -0.3), (0.46, -0.3), (0, 0.5)])
            .Shape(Yellow, (0, 0, 0.03), [(-0.36, -0.24), (0.36, -0.24), (0, 0.38)])
            .Bolt(Black, (0, -0.01, 0.04), 0.38),
        centre);
}
