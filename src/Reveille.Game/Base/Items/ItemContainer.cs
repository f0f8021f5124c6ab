/*
 * Keeps a count of items between zero and a configured limit as items are added and taken, and
 * mirrors it in numbered pieces and an optional counter. OnCreated configures the starting count
 * without a counter; a later Configurate sets new values and, if WithHud is on, creates one.
 * Adding and taking go through SetCount, which refreshes the counter, while the pieces are
 * switched separately. The HUD manager must be supplied through Construct before a container with
 * a counter changes its count or is hidden.
 */
namespace Reveille.Game.Base.Items;

/// <summary>Counts portions, clean clothes or tanks, and shows them as pieces that may each stand for several items.</summary>
/// <param name="pieces">The visible pieces, in the order in which they appear.</param>
public sealed class ItemContainer(int maxCountItems, IEnumerable<GameObject> pieces) : Component, IHudOwner, IDisposable
{
    private readonly int _maxCountItems = maxCountItems;
    /// <summary>
    /// Keys start at 1, so that number 0 from PieceOf means no piece.
    /// </summary>
    private readonly Dictionary<int, GameObject> _items =
        pieces.Index().ToDictionary(piece => piece.Index + 1, piece => piece.Item);
    private readonly bool _withHud;
    private readonly ItemContainerType _itemContainerType;
    private readonly int _startCountItems;
    private readonly int _itemsPerPiece = 1;

    private int _currentCountItems;
    private HudManager _hudManager = null!;
    private int _needItemCount;

    public int MaxCountItems => _maxCountItems;
    public int CurrentCountItems => _currentCountItems;
    public IReadOnlyCollection<GameObject> Pieces => _items.Values;
    public Transform MainTransform { get => Transform; set { } }

    /// <summary>Whether a counter floats above the container, from the first time an activity configures it.</summary>
    public bool WithHud { get => _withHud; init => _withHud = value; }

    public ItemContainerType ItemContainerType { get => _itemContainerType; init => _itemContainerType = value; }
    public int StartCountItems { get => _startCountItems; init => _startCountItems = value; }
    public int ItemsPerPiece { get => _itemsPerPiece; init => _itemsPerPiece = value; }

    public void Construct(HudManager hudManager) => _hudManager = hudManager;

    /// <summary>Sets the count and the limit at once; the counter follows when it has been made.</summary>
    public void Configurate(int itemsCount, int needItemsCount, bool isFromAwake)
    {
        _currentCountItems = itemsCount;
        // The limit cannot exceed the capacity: with a maximum of 10, a need of 15 becomes 10. The
        // count itself is taken as given.
        _needItemCount = Math.Min(_maxCountItems, needItemsCount);
        ShowPiecesUpTo(PieceOf(itemsCount));
        if (_withHud && !isFromAwake)
        {
            ShowCounter().Forget();
        }
    }

    public bool IsFull() => _currentCountItems >= _needItemCount;

    public bool TryAddItem()
    {
        if (IsFull())
        {
            Log.Error("too much");
            return false;
        }

        SetCount(_currentCountItems + 1);
        // There may be no piece with this number, in which case only the count changes.
        _items.GetValueOrDefault(PieceOf(_currentCountItems))?.SetActive(true);
        return true;
    }

    public bool TryTakeItem(out GameObject? piece, bool withHide)
    {
        if (_currentCountItems < 1)
        {
            // TakeItems can leave pieces visible at a count of zero; a failed take with hiding
            // clears them here.
            if (withHide)
            {
                ShowPiecesUpTo(0);
            }

            piece = null;
            return false;
        }

        // The piece is found before the count drops: with one item per piece and a count of 3,
        // piece 3 is handed out and 2 remain.
        piece = _items.GetValueOrDefault(PieceOf(_currentCountItems));
        SetCount(_currentCountItems - 1);
        if (withHide)
        {
            piece?.SetActive(false);
        }

        return true;
    }

    /// <summary>Lowers the count and leaves the pieces as they are.</summary>
    public void TakeItems(int count) => SetCount(Math.Max(0, _currentCountItems - count));

    public void Show() => GameObject.SetActive(true);

    public void Hide()
    {
        GameObject.SetActive(false);
        if (_withHud)
        {
            _hudManager.HideMoveableHud(this);
        }
    }

    public void Dispose() => _items.Clear();

    protected override void OnCreated() => Configurate(_startCountItems, _maxCountItems, isFromAwake: true);

    private async Task ShowCounter()
    {
        await _hudManager.TryCreateAgentHud(this);
        _hudManager.ConfigurateOfMoveableContainer(this, _itemContainerType);
        // The count is read after the wait, so items added or taken while the counter was being
        // made are included.
        _hudManager.ConfigurateMoveableHud(this, _currentCountItems, _needItemCount);
    }

    private void SetCount(int count)
    {
        _currentCountItems = count;
        if (_withHud)
        {
            _hudManager.RefreshViewOfMoveableContainer(this, count, _needItemCount);
        }
    }

    /// <summary>
    /// Division rounded up, so a partly used piece still counts: at 3 items per piece, 4 items give
    /// (4 + 2) / 3 = 2, and 0 items give 0.
    /// </summary>
    private int PieceOf(int count) => (count + _itemsPerPiece - 1) / _itemsPerPiece;

    private void ShowPiecesUpTo(int last)
    {
        foreach (var (number, piece) in _items)
        {
            piece.SetActive(number <= last);
        }
    }
}
