/*
 * Puts together the instructor's whole script as one list in which a phrase's position is its
 * tutorial phase. Spoken holds the pose and voice of the phases that have words, and Phrase fills
 * the gaps with blank entries, so that later phases keep their positions. Config joins that list
 * with a portrait for each pose, and the dialog windows share it.
 */
using Reveille.Content.People;
using static Reveille.Game.Core.Audio.TrackName;
using static Reveille.Game.Windows.Dialogs.DialogPicture;

namespace Reveille.Content.Tutorials;

/// <summary>The pose and voice line of each of the instructor's phrases. The phases that are left out are milestones.</summary>
public static class InstructorLines
{
    /// <summary>
    /// Phases run from 0 to 69. An entry in Spoken with a higher number would never be reached, so
    /// raise this when adding one at the end.
    /// </summary>
    private const int PhaseCount = 70;

    /// <summary>
    /// The voice number can't be worked out from the phase: it is one ahead up to phase 41, two
    /// ahead from 44 to 65, and equal at 68 and 69. The text key does use the phase, so phase 44
    /// shows [dialog_phrase_44] while playing Dialog_phrase_46.
    /// </summary>
    private static readonly Dictionary<int, (DialogPicture Pose, TrackName Voice)> Spoken = new()
    {
        [0] = (Instructor_Salute, Dialog_phrase_1),
        [1] = (Instructor_Arms, Dialog_phrase_2),
        [2] = (Instructor_Finger, Dialog_phrase_3),
        [3] = (Instructor_Think, Dialog_phrase_4),
        [4] = (Instructor_Fist, Dialog_phrase_5),
        [5] = (Instructor_Finger, Dialog_phrase_6),
        [7] = (Instructor_Confused, Dialog_phrase_8),
        [8] = (Instructor_Arms, Dialog_phrase_9),
        [10] = (Instructor_Like, Dialog_phrase_11),
        [11] = (Instructor_Finger, Dialog_phrase_12),
        [12] = (Instructor_Arms, Dialog_phrase_13),
        [13] = (Instructor_Think, Dialog_phrase_14),
        [14] = (Instructor_Confused, Dialog_phrase_15),
        [15] = (Instructor_Like, Dialog_phrase_16),
        [16] = (Instructor_Fist, Dialog_phrase_17),
        [18] = (Instructor_Arms, Dialog_phrase_19),
        [19] = (Instructor_Confused, Dialog_phrase_20),
        [20] = (Instructor_Finger, Dialog_phrase_21),
        [25] = (Instructor_Like, Dialog_phrase_26),
        [26] = (Instructor_Finger, Dialog_phrase_27),
        [27] = (Instructor_Think, Dialog_phrase_28),
        [29] = (Instructor_Like, Dialog_phrase_30),
        [30] = (Instructor_Confused, Dialog_phrase_31),
        [38] = (Instructor_Finger, Dialog_phrase_39),
        [39] = (Instructor_Arms, Dialog_phrase_40),
        [40] = (Instructor_Finger, Dialog_phrase_41),
        [41] = (Instructor_Confused, Dialog_phrase_42),
        [44] = (Instructor_Donut, Dialog_phrase_46),
        [45] = (Instructor_Arms, Dialog_phrase_47),
        [46] = (Instructor_Finger, Dialog_phrase_48),
        [47] = (Instructor_Think, Dialog_phrase_49),
        [48] = (Instructor_Confused, Dialog_phrase_50),
        [49] = (Instructor_Fist, Dialog_phrase_51),
        [51] = (Instructor_Finger, Dialog_phrase_53),
        [52] = (Instructor_Think, Dialog_phrase_54),
        [53] = (Instructor_Fist, Dialog_phrase_55),
        [57] = (Instructor_Like, Dialog_phrase_59),
        [58] = (Instructor_Arms, Dialog_phrase_60),
        [59] = (Instructor_Finger, Dialog_phrase_61),
        [60] = (Instructor_Salute, Dialog_phrase_62),
        [61] = (Instructor_Finger, Dialog_phrase_63),
        [62] = (Instructor_Salute, Dialog_phrase_64),
        [63] = (Instructor_Salute, Dialog_phrase_65),
        [64] = (Instructor_Like, Dialog_phrase_66),
        [65] = (Instructor_Finger, Dialog_phrase_67),
        [68] = (Instructor_Salute, Dialog_phrase_68),
        [69] = (Instructor_Fist, Dialog_phrase_69),
    };

    /// <summary>
    /// This must stay below Spoken: static initializers run from top to bottom, and Phrase reads
    /// Spoken while this one runs, so it would find null if the order were swapped.
    /// </summary>
    public static DialogConfig Config { get; } = new(
        new Dictionary<DialogName, DialogInitializer>
        {
            [DialogName.Instructor1] = new("[dialog_instructor_name]", [.. Enumerable.Range(0, PhaseCount).Select(Phrase)]),
        },
        Enum.GetValues<DialogPicture>().ToDictionary(pose => pose, Picture (pose) => Portraits.Instructor(pose)));

    /// <summary>
    /// A phase missing from Spoken gets empty text and the zero values of both enums, which only
    /// hold its place and are not a choice of pose or voice.
    /// </summary>
    private static DialogPhrase Phrase(int phase) =>
        Spoken.TryGetValue(phase, out var line)
            ? new(line.Pose, line.Voice, $"[dialog_phrase_{phase}]")
            : new(default, default, "");
}
