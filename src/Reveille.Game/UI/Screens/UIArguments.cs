namespace Reveille.Game.UI.Screens;

/// <summary>What a caller wants a screen to show. A screen that needs input derives its own.</summary>
public class UIArguments;
