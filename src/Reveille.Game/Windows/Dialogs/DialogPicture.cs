/*
 * Keys the pictures in DialogConfig, which gives null for a pose that has none.
 */
namespace Reveille.Game.Windows.Dialogs;

/// <summary>The instructor's poses.</summary>
public enum DialogPicture
{
    Instructor_Fist,
    Instructor_Think,
    Instructor_Arms,
    Instructor_Donut,
    Instructor_Confused,
    Instructor_Finger,
    Instructor_Like,
    Instructor_Salute,
}
