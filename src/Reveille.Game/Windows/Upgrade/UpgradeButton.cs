/*
 * Shows one object's picture, level and state, and reports a click by its index. Init attaches the
 * callback once, and Show then gives the button another object whenever the room changes. Select
 * asks the tutorial lock, calls the window back and paints the button as chosen; Unselect paints
 * it by the level that UpdateInfo stored last. So UpdateInfo has to run before Unselect, and Init
 * before any Select.
 */
namespace Reveille.Game.Windows.Upgrade;

/// <summary>The button of one object in the upgrade window, with its picture and a badge for its level.</summary>
/// <param name="button">What is clicked; its face shows whether the object is chosen, bought or neither.</param>
/// <param name="image">The object's picture.</param>
/// <param name="rim">Takes the colour of the state, which would spoil a picture that has colours of its own.</param>
public sealed class UpgradeButton(Button button, Image image, Image rim) : Component, IDisposable
{
    /// <summary>
    /// The one object that can still be chosen and upgraded while UpgradeBookshelfLock is held.
    /// </summary>
    public const string TutorialObjectKey = "Footlocker_1";

    private static readonly Color Dark = Color.FromBytes(58, 49, 34);
    private static readonly Color Bought = Color.FromBytes(234, 216, 168);
    private static readonly Color NotBought = Color.FromBytes(94, 121, 178);
    private static readonly Color Upgradable = Color.FromBytes(28, 206, 42);
    private static readonly Color Buyable = Color.FromBytes(254, 161, 5);
    /// <summary>
    /// Tints the picture of an object that is not bought yet.
    /// </summary>
    private static readonly Color Ghost = Color.FromBytes(200, 215, 255, 200);

    private readonly Picture _selectedButtonSprite = null!;
    private readonly Picture _unselectedButtonSprite = null!;
    private readonly Picture _zeroLevelButtonSprite = null!;
    private readonly Image _levelImage = null!;
    private readonly GameObject _linkedSprite = null!;
    private readonly Transform _arrowImageTransform = null!;
    private readonly Label _levelText = null!;
    private readonly Button _button = button;
    private readonly Image _image = image;

    private Action<int> _onSelectAction = null!;
    private string _key = "";
    private int _index;
    private int _maxLevel;
    /// <summary>
    /// Kept for Unselect, which is given no level of its own.
    /// </summary>
    private int _currentLevel;
    private LockController _lockController = null!;
    private AudioManager _audioManager = null!;

    public required Picture SelectedButtonSprite { get => _selectedButtonSprite; init => _selectedButtonSprite = value; }
    public required Picture UnselectedButtonSprite { get => _unselectedButtonSprite; init => _unselectedButtonSprite = value; }
    public required Picture ZeroLevelButtonSprite { get => _zeroLevelButtonSprite; init => _zeroLevelButtonSprite = value; }
    public required Image LevelImage { get => _levelImage; init => _levelImage = value; }
    public required Label LevelText { get => _levelText; init => _levelText = value; }
    public required GameObject LinkedSprite { get => _linkedSprite; init => _linkedSprite = value; }
    public required Transform ArrowImage { get => _arrowImageTransform; init => _arrowImageTransform = value; }

    public void Init(int index, Action<int> onSelect, LockController lockController, AudioManager audioManager)
    {
        _index = index;
        _onSelectAction = onSelect;
        _lockController = lockController;
        _audioManager = audioManager;
        // Each call adds another handler, so a second Init would make one click select twice.
        _button.Clicked += () => Select(isFirstSelect: false);
    }

    public void Show(UpgradableObjectInitializer initializer, Picture? picture, int level)
    {
        // The list has one entry for each level, the purchase included, so its length is the
        // highest level.
        _maxLevel = initializer.LevelsInfo.Count;
        _key = initializer.NameKey;
        GameObject.SetActive(true);
        // Stores the level that Unselect reads on the next line; in reverse order the button would
        // take the colours of the object it showed before.
        UpdateInfo(level, picture);
        Unselect();
    }

    public void Hide() => GameObject.SetActive(false);

    /// <param name="isFirstSelect">The window's own choice on opening, which the tutorial does not refuse.</param>
    public void Select(bool isFirstSelect)
    {
        // While the lock is held, a refused click ends here, before the sound and the callback, so
        // the present choice stays as it is.
        if (!isFirstSelect && _key != TutorialObjectKey && _lockController.HaveLock<UpgradeBookshelfLock>())
        {
            return;
        }

        _audioManager.PlaySound(TrackName.Change_Building_Sound).Forget();
        // The callback unselects every button, this one included, so the colours of the chosen
        // state must be set after it.
        _onSelectAction(_index);
        (rim.Color, _button.Face.Picture) = (Dark, SelectedButtonSprite);
    }

    public void Unselect() =>
        (rim.Color, _button.Face.Picture) = _currentLevel > 0
            ? (Bought, UnselectedButtonSprite)
            : (NotBought, ZeroLevelButtonSprite);

    /// <summary>
    /// Changes the picture and the badge but neither rim nor face, so it can refresh a chosen
    /// button without unselecting it.
    /// </summary>
    public void UpdateInfo(int level, Picture? picture)
    {
        _currentLevel = level;
        _image.Picture = picture;
        _image.Color = level > 0 ? Color.White : Ghost;
        // The arrow marks a bought object that can still rise: with 5 levels it shows from 1 to 4,
        // but not at 0 or 5.
        ArrowImage.GameObject.SetActive(level > 0 && level < _maxLevel);
        LevelText.Text = level > 0 ? $"{level}" : "+";
        // The last level is tested first, as it is also above 0. With 5 levels, 5 gives Dark, 3
        // gives Upgradable and 0 gives Buyable.
        LevelImage.Color = level == _maxLevel ? Dark : level > 0 ? Upgradable : Buyable;
    }

    public void ShowLinkedSprite(bool isShown) => LinkedSprite.SetActive(isShown);

    /// <summary>
    /// Only hides the button. Its click handler stays attached, so Show can bring it back without
    /// another Init.
    /// </summary>
    public void Dispose() => Hide();
}
