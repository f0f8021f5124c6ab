/*
 * Lists the people of the game and builds their bodies once, when the class is first used.
 * Recruits pairs each set of looks with a civilian outfit and a swimming colour by position, while
 * Staff groups ready-made bodies by job, with one outfit shared by everybody in that job. Position
 * is identity in both, so inserting, removing or reordering an entry changes who a saved person
 * is.
 */
using Reveille.Content.People.Bodies;
using Reveille.Content.People.Wardrobe;
using static Reveille.Content.People.Bodies.Features;
using static Reveille.Content.People.Bodies.Haircut;

namespace Reveille.Content.People;

/// <summary>
/// Everybody who can turn up on a base. Saves remember a person by his place in these lists, so add only at the end.
/// </summary>
public static class Cast
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above the lists that
    /// use them. Moved below, they would still hold default values when the people are made.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xFAD3B4);
    private static readonly Color Peach = Color.Hex(0xF2BC94);
    private static readonly Color Tan = Color.Hex(0xDBA070);
    private static readonly Color Bronze = Color.Hex(0xB87A4E);
    private static readonly Color Deep = Color.Hex(0x8C5A3B);

    private static readonly Color Raven = Color.Hex(0x2E2A2E);
    private static readonly Color Chestnut = Color.Hex(0x6B4226);
    private static readonly Color Blond = Color.Hex(0xE8C15C);
    private static readonly Color Ginger = Color.Hex(0xD2682E);
    private static readonly Color Silver = Color.Hex(0xC9CBCE);

    /// <summary>
    /// Shared out in turn by index modulo five: recruit 4 gets orange, recruit 5 starts again at
    /// red, and the last, recruit 11, gets blue. Adding a colour would therefore change what
    /// existing recruits wear.
    /// </summary>
    private static readonly Color[] SwimColours = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Teal, Palette.Orange];

    /// <summary>The instructor who shows the player round.</summary>
    public static Looks Sergeant { get; } = new(Peach, Chestnut, Crop, SquareJaw | Moustache | BigNose);

    /// <summary>
    /// The index also picks the outfit, so CivilianOutfits.All needs at least as many entries as
    /// there are looks here. One too few throws during static initialisation and makes the whole
    /// class unusable.
    /// </summary>
    public static IReadOnlyList<Recruit> Recruits { get; } =
    [
        .. new Looks[]
        {
            new(Peach, Chestnut, Quiff),
            new(Deep, Raven, Curls),
            new(Fair, Ginger, Crop, RosyCheeks),
            new(Fair, Blond, Ponytail, Lashes | RosyCheeks),
            new(Tan, Raven, Quiff, SquareJaw),
            new(Bronze, Raven, Bob, Lashes),
            new(Peach, Blond, Crop, BigNose),
            new(Tan, Chestnut, Crop, Glasses),
            new(Fair, Palette.Crimson, Mohawk, SquareJaw),
            new(Bronze, Raven, Bald, Beard),
            new(Peach, Chestnut, Crop, Moustache | RosyCheeks),
            new(Deep, Chestnut, Ponytail, Lashes),
        }.Select((looks, index) => new Recruit(looks, CivilianOutfits.All[index], SwimColours[index % SwimColours.Length])),
    ];

    /// <summary>
    /// Sergeant is the first drill instructor, so his property has to be initialised above this
    /// one.
    /// </summary>
    public static IReadOnlyDictionary<FortAgentType, BodyModel[]> Staff { get; } = new Dictionary<FortAgentType, BodyModel[]>
    {
        [FortAgentType.DrillInstructor] = Dress(StaffOutfits.Instructor,
            Sergeant, new(Deep, Raven, Crop, SquareJaw | Sunglasses), new(Tan, Silver, Crop, SquareJaw | Moustache | Sunglasses),
            new(Fair, Ginger, Ponytail, Lashes)),
        [FortAgentType.Cook] = Dress(StaffOutfits.Cook,
            new(Peach, Raven, Crop, Moustache | RosyCheeks | BigNose), new(Bronze, Raven, Bob, Lashes),
            new(Fair, Ginger, Bald, Beard)),
        [FortAgentType.Builder] = Dress(StaffOutfits.Builder,
            new(Tan, Chestnut, Crop, Beard | SquareJaw), new(Deep, Raven, Crop, Moustache), new(Fair, Blond, Ponytail, Lashes)),
        [FortAgentType.Doctor] = Dress(StaffOutfits.Doctor,
            new(Bronze, Raven, Bob, Lashes | Glasses), new(Fair, Silver, Bald, Glasses | Moustache), new(Tan, Raven, Crop)),
        [FortAgentType.Engineer] = Dress(StaffOutfits.Engineer,
            new(Fair, Ginger, Ponytail, Lashes | RosyCheeks), new(Deep, Silver, Crop, Beard),
            new(Peach, Chestnut, Crop, BigNose)),
    };

    /// <summary>
    /// Keeps the order of the looks, so the index of a body is the place of that person in the
    /// list.
    /// </summary>
    private static BodyModel[] Dress(Outfit outfit, params Looks[] people) =>
        [.. people.Select(looks => new BodyModel(looks, outfit))];
}
