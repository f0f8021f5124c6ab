/*
 * Makes the meshes of one person from a Looks and an Outfit. Nothing is drawn until Parts is first
 * read; then Draw runs once for each joint and the array is kept. Hips, chest, head and hat are
 * drawn at their height in the whole body and shifted back by the joint's rest position, while
 * limbs, hands and feet are drawn straight about their own joint. A null piece of clothing mostly
 * means bare skin in its place.
 */
using Reveille.Content.People.Posing;

namespace Reveille.Content.People.Bodies;

/// <summary>One person in one outfit: a mesh for each joint, made when first asked for and shared from then on.</summary>
public sealed class BodyModel
{
    private const int LimbSides = 6;
    private const double BrowLine = 1.83;

    // Tipped back, so that a camera looking down still sees the face.
    private const double HatTilt = -9;

    private readonly Looks _looks;
    private readonly Outfit _outfit;
    private readonly Lazy<Mesh[]> _parts;

    public BodyModel(Looks looks, Outfit outfit)
    {
        _looks = looks;
        _outfit = outfit;
        // Lazy lets one thread do the building while others wait. It also keeps an exception, so a
        // failed build fails again on later reads.
        _parts =
            new Lazy<Mesh[]>(() => [.. Enum.GetValues<Joint>().Select(joint => MeshBuilder.Closed(mesh => Draw(mesh, joint)))]);
    }

    /// <summary>In the order of <see cref="Joint"/>, each about its own joint.</summary>
    public IReadOnlyList<Mesh> Parts => _parts.Value;

    /// <summary>
    /// A joint without a case draws nothing but still gets a mesh, so the places of the others in
    /// Parts do not shift.
    /// </summary>
    private void Draw(MeshBuilder mesh, Joint joint)
    {
        switch (joint)
        {
            case Joint.Hips: mesh.Add(Hips, -Rig.Rest(joint)); break;
            case Joint.Chest: mesh.Add(Chest, -Rig.Rest(joint)); break;
            case Joint.Head: mesh.Add(Head, -Rig.Rest(joint)); break;
            case Joint.Hat: mesh.Add(Hat, -Rig.Rest(joint)); break;
            case Joint.Eyes: HeadModel.Eyes(mesh, _looks); break;
            case Joint.Mouth: HeadModel.Mouth(mesh); break;
            case Joint.RightBrow or Joint.LeftBrow: HeadModel.Brow(mesh, _looks); break;
            case Joint.RightArm or Joint.LeftArm: Arm(mesh); break;
            case Joint.RightForearm or Joint.LeftForearm: Forearm(mesh); break;
            case Joint.RightHand or Joint.LeftHand: mesh.Ball(_outfit.Gloves ?? _looks.Skin, default, 0.122, LimbSides); break;
            case Joint.RightThigh or Joint.LeftThigh: Thigh(mesh); break;
            case Joint.RightShin or Joint.LeftShin: Shin(mesh); break;
            case Joint.RightFoot or Joint.LeftFoot: Foot(mesh); break;
        }
    }

    /// <summary>
    /// A ring is height, half width, back and front. The belly adds its full size to the front,
    /// half to the half width and nothing to the back: 0.1 takes the top ring from 0.275 to 0.325
    /// and its front from 0.19 to 0.29.
    /// </summary>
    private void Hips(MeshBuilder mesh)
    {
        var belly = _outfit.Belly;
        mesh.Pillow(
            _outfit.Trousers, (0.7, 0.2, -0.14, 0.13), (0.8, 0.285, -0.2, 0.19), (0.97, 0.275 + belly / 2, -0.19, 0.19 + belly));
        if (_outfit.Belt is { } belt)
        {
            // The belt stands 0.02 outside the trousers' top ring and the buckle 0.004 in front of
            // the belt, so that the surfaces do not coincide and flicker.
            mesh.Band(belt, (0.87, 0.295 + belly / 2, -0.21, 0.21 + belly), (0.95, 0.295 + belly / 2, -0.21, 0.21 + belly));
            mesh.Panel(Palette.Gold, (0, 0.91, 0.214 + belly), 0.1, 0.08);
        }

        _outfit.OnHips?.Invoke(mesh);
    }

    /// <summary>
    /// Starts at 0.92, below the hips' top at 0.97, so that the overlap hides the seam when the
    /// joints bend. The belly swells only the two lower rings.
    /// </summary>
    private void Chest(MeshBuilder mesh)
    {
        var belly = _outfit.Belly;
        mesh.Pillow(_outfit.Top ?? _looks.Skin,
            (0.92, 0.27 + belly / 2, -0.185, 0.19 + belly), (1.1, 0.29 + belly / 2, -0.2, 0.21 + belly), (1.34, 0.32, -0.2, 0.21),
            (1.43, 0.22, -0.14, 0.14));
        _outfit.OnChest?.Invoke(mesh);
    }

    private void Head(MeshBuilder mesh)
    {
        HeadModel.Head(mesh, _looks);
        if (_outfit.Hat is null)
        {
            HeadModel.Crown(mesh, _looks);
        }
    }

    private void Hat(MeshBuilder mesh)
    {
        if (_outfit.Hat is { } hat)
        {
            // Widens the hat by 8 percent in x and z but leaves its height. The scale has to last
            // until Add has run, and ends with this block.
            using var overTheHair = mesh.Scaled((1.08, 1, 1.08));
            mesh.Add(hat, (0, BrowLine, 0), pitch: HatTilt);
        }
    }

    /// <summary>
    /// Pairs are radius and height, with the joint at 0. The part above it, up to 0.085, rounds off
    /// the shoulder.
    /// </summary>
    private void Arm(MeshBuilder mesh) =>
        mesh.Lathe(_outfit.Sleeves ?? _looks.Skin, default, [(0.095, -0.32), (0.122, -0.02), (0.07, 0.085)], LimbSides);

    private void Forearm(MeshBuilder mesh) =>
        mesh.Lathe(_outfit.Cuffs ?? _looks.Skin, default, [(0.078, -0.28), (0.092, -0.02), (0.05, 0.06)], LimbSides);

    private void Thigh(MeshBuilder mesh) => mesh.Lathe(_outfit.Trousers, default, [(0.125, -0.36), (0.15, 0.02)], LimbSides);

    private void Shin(MeshBuilder mesh)
    {
        var width = _outfit.HasShortLegs ? 0.1 : 0.125;
        var colour = _outfit.HasShortLegs ? _looks.Skin : _outfit.Trousers;
        mesh.Lathe(colour, default, [(width - 0.018, -0.32), (width, 0), (0.06, 0.08)], LimbSides);
    }

    /// <summary>
    /// The top ring is just wider than the shin's end, 0.108 against 0.107 for shoes and long
    /// trousers and 0.085 against 0.082 for bare feet and legs, so change Shin and Foot together.
    /// </summary>
    private void Foot(MeshBuilder mesh)
    {
        var width = _outfit.Shoes is null ? 0.095 : 0.118;
        mesh.Pillow(_outfit.Shoes ?? _looks.Skin, (-0.12, width, -0.13, 0.25), (-0.03, width, -0.13, 0.23),
            (0.09, width - 0.01, -0.115, 0.11));
    }
}
