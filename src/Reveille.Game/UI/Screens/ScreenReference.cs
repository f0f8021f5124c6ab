namespace Reveille.Game.UI.Screens;

/// <summary>The template of a screen and the class of its controller.</summary>
public sealed record ScreenReference(AssetReference Template, Type ClassReference)
{
    /// <param name="build">Builds the screen's object tree and gives the view on its root.</param>
    public static ScreenReference Of<TController>(Func<UIScreen> build)
        where TController : UIScreenController =>
        new(new AssetReference(new Template<UIScreen>(typeof(TController).Name, build)), typeof(TController));
}
