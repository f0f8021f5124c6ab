/*
 * Looks its key up through the manager and writes the result to the Label on the same object.
 * Construct has to come before enabling, or the label is neither filled nor subscribed. While
 * enabled, it is written again on each language change.
 */
namespace Reveille.Game.Core.Localization;

/// <summary>Keeps the label on its object showing a key's text in the current language.</summary>
public class LocalizationText(string key = "") : Component
{
    private string _key = key;
    private LocalizationManager? _localizationManager;

    public string Key => _key;

    public void Construct(LocalizationManager localizationManager) => _localizationManager = localizationManager;

    public void ChangeKey(string key)
    {
        _key = key;
        SetCurrentText();
    }

    public virtual void SetCurrentText()
    {
        // An empty key leaves the text that the label already has.
        if (_localizationManager != null && _key.Length > 0)
        {
            GameObject.RequireComponent<Label>().Text = Compose(_localizationManager.TryTranslate(_key));
        }
    }

    /// <summary>
    /// A subclass shapes the text here, as LocalizedAmount does to put its number in.
    /// </summary>
    protected virtual string Compose(string translation) => translation;

    protected override void OnEnabled()
    {
        SetCurrentText();
        _localizationManager?.ChangeLanguageAction += SetCurrentText;
    }

    protected override void OnDisabled() => _localizationManager?.ChangeLanguageAction -= SetCurrentText;
}
