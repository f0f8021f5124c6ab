namespace Reveille.Game.Core.Localization;

/// <summary>The languages that the game offers. The numbers are saved.</summary>
public enum SystemLanguage
{
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Polish = 27,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Turkish = 37,
    Ukrainian = 38,
}
