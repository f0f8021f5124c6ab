/*
 * Draws the models of one sheet as a grid of captioned tiles and saves it as a PNG. Run filters
 * the models and lays out the grid, using a small unseen window only for its graphics device.
 * DrawTile then renders each model on a stage of its own and copies the picture to the shared
 * canvas.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Reveille.Desktop;
using Reveille.Desktop.Hosting;
using Reveille.Workbench.Sheets;
using SkiaSharp;

namespace Reveille.Workbench.Commands;

/// <summary>Renders a sheet of models side by side, in the game's own camera and light.</summary>
internal sealed class GalleryCommand : Command
{
    private const int SheetWidth = 1600;

    private readonly Argument<string> _sheet = new("sheet");
    private readonly Option<string> _only = new("--only") { Description = "Only the models whose names match this pattern" };
    private readonly Option<Vector2> _size = CommonOptions.Size("The size of one tile", 320, 260);
    private readonly Option<TimeOnly> _time = CommonOptions.TimeOfDay();
    private readonly Option<float> _yaw = new("--yaw") { Description = "Turns every model by these degrees" };
    private readonly Option<float?> _zoom = new("--zoom") { Description = "Half a tile's height in world units, for one scale" };
    private readonly Option<string> _output = CommonOptions.Output("The PNG file to write");

    /// <summary>
    /// Sheets are found by reflection, so a new class needs no registration. It does need a public
    /// constructor without parameters and a name that no other sheet has, or creating this command
    /// throws.
    /// </summary>
    private readonly Dictionary<string, IModelSheet> _sheets = typeof(IModelSheet).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IModelSheet)))
        .Select(type => (IModelSheet)Activator.CreateInstance(type)!)
        .ToDictionary(sheet => sheet.Name);

    public GalleryCommand()
        : base("gallery", "Renders a sheet of models")
    {
        Arguments.Add(_sheet.AcceptOnlyFromAmong([.. _sheets.Keys.Order()]));
        Array.ForEach<Option>([_only, _size, _time, _yaw, _zoom, _output], Options.Add);
        SetAction(Run);
    }

    /// <summary>
    /// The yaw turns an inner node, so ground that is added to the stage itself stays unturned.
    /// </summary>
    private static GameObject OnTurntable(GameObject model, float yaw)
    {
        var stage = new GameObject("Stage");
        stage.AddChild("Turntable", yaw: yaw).AddChild(model);
        return stage;
    }

    /// <summary>
    /// The ground lies 0.01 below the given height, so that it does not coincide with the underside
    /// of the model.
    /// </summary>
    private static void AddGround(GameObject stage, float height)
    {
        var ground = MeshBuilder.Upright(mesh => mesh.Tile(Color.Hex(0xC9CDB8), (0, height - 0.01, 0), 600, 600));
        stage.Add(new MeshRenderer(ground));
    }

    private void Run(ParseResult arguments)
    {
        using var engine = new GameEngine();
        engine.Logged += (_, message) => Console.Error.WriteLine(message);
        using var window = GameWindow.OpenUnseen(64, 64);
        using var renderer = new FrameRenderer(window.Device);
        // Without a pattern the empty expression matches every name; a given one may match
        // anywhere in it.
        var models = _sheets[arguments.GetRequiredValue(_sheet)].Models()
            .Where(model => Regex.IsMatch(model.Name, arguments.GetValue(_only) ?? "", RegexOptions.IgnoreCase))
            .ToList();

        var tile = arguments.GetValue(_size);
        // Tiles 320 wide give 5 columns, or 3 if there are only 3 models. The inner maximum keeps
        // the upper bound at 1 or more, since Clamp throws when it is below the lower one.
        var columns = Math.Clamp(SheetWidth / (int)tile.X, 1, Math.Max(models.Count, 1));
        // Rounds up: 11 models in 5 columns take 3 rows. No models still give one row, so the
        // surface has a size.
        var rows = Math.Max((models.Count + columns - 1) / columns, 1);
        using var surface = SKSurface.Create(new SKImageInfo(columns * (int)tile.X, rows * (int)tile.Y));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, model) in models.Index())
        {
            // Whole division comes first: in 5 columns, index 7 lands in column 2 of row 1, both
            // counted from 0.
            var corner = new SKPoint(index % columns * tile.X, index / columns * tile.Y);
            DrawTile(surface.Canvas, corner, model, renderer, arguments);
        }

        using var image = surface.Snapshot();
        PngFile.Save(image, arguments.GetRequiredValue(_output));
    }

    private void DrawTile(SKCanvas canvas, SKPoint corner, GameObject model, FrameRenderer renderer, ParseResult arguments)
    {
        // One pixel less each way leaves a white line between tiles.
        var size = arguments.GetValue(_size) - Vector2.One;
        var stage = OnTurntable(model, arguments.GetValue(_yaw));
        // Taken before the ground is added, so that the framing, the triangle count and the lowest
        // point concern the model alone. The picture below gathers the stage again, with the
        // ground.
        var alone = RenderWorld.Of(stage);
        var view = new Viewpoint(Vector3.Zero, Camera.Diorama, 1f, size).Framing(alone, spare: 0.2f);
        // A given zoom replaces the fitted size, which puts all tiles on one scale.
        view = view with { Size = arguments.GetValue(_zoom) ?? view.Size };
        var triangles = alone.Drawables.ToArray().OfType<MeshRenderer>().Sum(part => part.Mesh.TriangleCount);
        // A model that floats gets its ground at 0, and one that reaches down to -2 gets it there.
        AddGround(stage, Math.Min(alone.Measure().Min.Y, 0f));

        // The time is a fraction of the day: 12:00 is 0.5.
        var lighting = new Lighting { TimeOfDay = (float)arguments.GetValue(_time).ToTimeSpan().TotalDays };
        var pixels = renderer.Photographer.Take(RenderWorld.Of(stage), view, lighting, Color.White);
        using var image = PngFile.ToImage(pixels, (int)size.X, (int)size.Y);
        using var typeface = SKTypeface.FromStream(typeof(GalleryCommand).Assembly.GetManifestResourceStream("Caption.ttf")!);
        using var font = new SKFont(typeface, 13f);
        using var ink = new SKPaint { Color = lighting.Darkness > 0.5f ? SKColors.White : SKColors.Black };
        canvas.DrawImage(image, corner, SKSamplingOptions.Default);
        canvas.DrawText($"{model.Name} ({triangles})", corner + new SKPoint(5f, size.Y - 5f), SKTextAlign.Left, font, ink);
    }
}
