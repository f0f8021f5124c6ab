/*
 * Buys products in the shop, turns offers down and switches the language, then checks balances,
 * saved entitlements, analytics and layout. Find scrolls a product's button into view, and a
 * purchase takes effect only when it is accepted in the purchase window. Where saving matters, the
 * session is disposed and started again before the final checks.
 */
namespace Reveille.Game.Tests.Windows;

public sealed class ShopTests
{
    /// <summary>
    /// Crystals and money are what the purchases add, while hours and income are the totals
    /// afterwards. A new game already has one hour, so the products for 1 and 7 hours give 1 + 1 +
    /// 7 = 9.
    /// </summary>
    [Theory]
    [InlineData("product_crystals_small product_crystals_small", 200, 0, 1, 0, false)]
    [InlineData("product_money_medium", 0, 60_000, 1, 0, false)]
    [InlineData("product_hours_1 product_hours_7", 0, 0, 9, 0, false)]
    [InlineData("product_income_100 product_no_ads", 0, 0, 1, 100, true)]
    [InlineData("product_hours_3 pack_experts_name", 800, 0, 4, 50, false)]
    [InlineData("product_hours_1 pack_patriots_name", 4000, 0, 24, 150, true)]
    public void A_purchase_is_granted_once_and_saved(string products, int crystals, int money, int hours, int income, bool noAds)
    {
        using var game = GameSession.Play(Stage.Start);
        var before = (game.Money, game.Saved.CurrenciesInfoModel.CrystalCount);
        game.Click(game.MainView().OpenShopWindowButton);
        game.Get<UIManager>().Show<ShopWindowController>(new ShopWindowArguments(OfferType.ForPros)).Forget();

        foreach (var name in products.Split(' '))
        {
            var button = Find(game, name);
            // The first attempt is abandoned with Escape and the second accepted. If the abandoned
            // one were granted too, the totals would be too high.
            game.Click(button);
            game.Escape();
            game.Click(button);
            game.Click(game.Screen<PurchaseWindowController>().View.AcceptButton);
            // Crystals and money can be bought again, so their buttons stay. Other products
            // disappear once owned.
            Assert.Equal(name.Contains("crystals") || name.Contains("money"), button.GameObject.ActiveSelf);
        }

        var totals = game.Screen<ShopWindowController>().View.Offers.OfType<TotalledShopOffer>().Select(offer => offer.Text.Text);
        Assert.Equal([$"{hours}hour", $"{income}%"], totals);
        game.Dispose();
        game.Start();
        Assert.Equal(
            (before.Money + money, before.CrystalCount + crystals), (game.Money, game.Saved.CurrenciesInfoModel.CrystalCount));
        Assert.Equal(hours, game.Saved.militaryBaseTimesModel.MaxHoursCount);
        Assert.Equal(noAds, game.Saved.InAppInfoModel.NoAdsActivated);
    }

    [Fact]
    public void Declining_the_experts_pack_leads_to_the_beginners_and_that_to_its_place_in_the_shop()
    {
        using var game = GameSession.Play(Stage.Start);
        game.Get<OfferController>().TryShowExpertOffer("mission_b1_build_4_comp");
        var offer = game.Screen<OfferWindowController>().View;
        // Drops the events from opening the experts' offer, so that the list below starts with its
        // closing.
        game.Analytics.Clear();

        game.Click(offer.CloseButton);
        // The same view now shows the beginners' pack, so its button leads to that pack and not to
        // the declined one.
        game.Click(offer.OfferButton);

        Assert.Equal(["offer_experts_close", "offer_beginners_open", "offer_beginners_buy"], game.Analytics);
        var shop = game.Screen<ShopWindowController>().View;
        Assert.Equal(1, shop.ScrollView.NormalizedPosition.Y);
        var (tab, section) = shop.ShopSectionsAndButtons.ElementAt(2);
        game.Click(tab);
        // Lets the scrolling finish before the section is compared with the top of the view.
        game.Run(0.6f);
        Assert.Equal(shop.ScrollView.Transform.Position.Y, section.Transform.Position.Y, 0.5f);
    }

    [Fact]
    public void The_hours_on_sale_follow_the_language()
    {
        using var game = GameSession.Play(Stage.Start);
        game.Click(game.MainView().OpenShopWindowButton);
        var labels = game.Screen<ShopWindowController>().View.GameObject.GetComponentsInChildren<Label>();
        // Picked out by the English text before the switch and kept as objects, since afterwards
        // that text is gone.
        var hours = labels.FindAll(label => label.Text == "+3h");

        game.Get<LocalizationManager>().ChangeLanguage(SystemLanguage.German);
        labels[0].Rect.ForceLayout();

        // Assert.All passes on an empty list, so this guards the two checks that follow.
        Assert.NotEmpty(hours);
        Assert.All(hours, label => Assert.Equal("+3\u00A0Std.", label.Text));
        // The longer German text may shrink to fit, but to no less than 80 percent: a font size of
        // 40 may drop to 32.
        Assert.All(hours, label => Assert.InRange(label.FittedSize / label.FontSize, 0.8f, 1));
    }

    /// <summary>
    /// Single throws unless exactly one store button carries the name. Scrolling to it comes first,
    /// because clicks land at a place on the screen.
    /// </summary>
    private static Button Find(GameSession game, string name)
    {
        var shop = game.Screen<ShopWindowController>().View;
        var button = shop.GameObject.GetComponentsInChildren<StoreButton>()
            .Single(store => store.Product.NameKey == $"[{name}]")
            .Button;
        ScrollViewUtils.FocusOnItem(shop.ScrollView, button.Rect);
        return button;
    }
}
