/*
 * Looks up conversations and pictures by key, with a fallback where a key is missing.
 */
namespace Reveille.Game.Windows.Dialogs;

/// <summary>The conversations and the speaker's pictures.</summary>
public sealed class DialogConfig(
    IReadOnlyDictionary<DialogName, DialogInitializer> dialogs,
    IReadOnlyDictionary<DialogPicture, Picture> pictures)
{
    private readonly IReadOnlyDictionary<DialogName, DialogInitializer> _dialogInitializers = dialogs;
    private readonly IReadOnlyDictionary<DialogPicture, Picture> _dialogSprites = pictures;

    /// <summary>
    /// An unknown name gives a conversation without phrases, so phase 0 is already past the end (0
    /// &gt;= 0) and the dialog closes itself.
    /// </summary>
    public DialogInitializer GetDialogInitializerByDialogName(DialogName name) =>
        _dialogInitializers.GetValueOrDefault(name, new DialogInitializer("", []));

    public Picture? GetDialogSpriteByName(DialogPicture picture) => _dialogSprites.GetValueOrDefault(picture);
}
