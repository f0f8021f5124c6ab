namespace Reveille.Engine.UI;

/// <summary>One character of a text, with its glyph and the colour that a tag gave it.</summary>
internal readonly record struct Letter(char Character, Glyph Glyph, Color? Color)
{
    private const string NeverFirst = "、。，．・：；！？）」』】》〉”’…ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverLast = "（「『【《〈“‘(";

    public bool IsSpace => Character is ' ' or '\u3000';

    /// <summary>
    /// Chinese and Japanese are written without spaces and may break nearly anywhere. Korean breaks between words.
    /// </summary>
    private bool IsIdeographic => Character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    public bool MayStartLineAfter(Letter previous) =>
        !IsSpace
        && !NeverFirst.Contains(Character)
        && !NeverLast.Contains(previous.Character)
        && (previous.IsSpace || IsIdeographic || previous.IsIdeographic || FollowsHyphen(previous));

    private bool FollowsHyphen(Letter previous) => previous.Character == '-' && char.IsLetter(Character);
}
