/*
 * Checks how texts are chosen by language and how an object's key leads to its text keys. Start
 * feeds a one-entry table through the real config loading and picks the start language from a
 * given device culture.
 */
using System.Globalization;
using System.Text;

namespace Reveille.Game.Tests.Core;

public sealed class LocalizationTests
{
    private const string Texts = """[{"Key":"[yes]","Pair":["Yes","Так","","Sì"]}]""";

    /// <summary>
    /// A choice outranks the device even when it has no text: French on an Italian device falls
    /// back to English, not to Italian.
    /// </summary>
    [Theory]
    [InlineData("it-CH", null, "Sì")]
    [InlineData("nl-NL", null, "Yes")]
    [InlineData("it-CH", SystemLanguage.French, "Yes")]
    [InlineData("en-US", SystemLanguage.Italian, "Sì")]
    public void A_label_follows_the_choice_else_the_device_and_falls_back_to_English(
        string device,
        SystemLanguage? choice,
        string text)
    {
        using var scene = Start(device);
        var owner = new GameObject("Label");
        var label = owner.Add(new Label(owner.Add(new UIRect())));
        owner.Add(new LocalizationText("[yes]"));
        GameEngine.Current.Scene.Add(owner);

        // The label is already in the scene, so it must follow the change by itself.
        if (choice != null)
        {
            scene.Get<LocalizationManager>().ChangeLanguage(choice.Value);
        }

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void An_unknown_key_is_logged_and_shown()
    {
        using var scene = Start("en");

        Assert.Equal("[no]", scene.Get<LocalizationManager>().TryTranslate("[no]"));
        Assert.Equal(["problem with key: [no]"], scene.Diagnostics);
    }

    /// <summary>
    /// The name loses digits and underscore, the description only the digits: Footlocker_ plus txt,
    /// but Bed plus txt.
    /// </summary>
    [Theory]
    [InlineData("Footlocker_1", "[Upgradable_name_Footlocker]", "[Upgradable_name_Footlocker_txt]")]
    [InlineData("Bed12", "[Upgradable_name_Bed]", "[Upgradable_name_Bedtxt]")]
    public void An_object_finds_its_texts_by_the_stem_of_its_key(string key, string name, string description) =>
        Assert.Equal(
            (name, description),
            (StringUtils.AdaptUpgradableKeyToLocalizationKey(key), StringUtils.AdaptUpgradableKeyToDescriptionKey(key)));

    private static CoreScene Start(string device)
    {
        var data = new DataController(_ => new MemoryStream(Encoding.UTF8.GetBytes(Texts)));
        var config = new GameConfig(data, [new Sheet("Texts", typeof(LocalizationConfig))]);
        var scene = new CoreScene(null, new GameConfigInstaller(config), new LocalizatorInstaller());
        // Culture and texts must be in place before the start language is set.
        GameEngine.Current.Services.Add(new CultureInfo(device));
        config.LoadConfigs(scene.Container).Forget();
        scene.Get<LocalizationManager>().SetLanguageOnStart();
        return scene;
    }
}
