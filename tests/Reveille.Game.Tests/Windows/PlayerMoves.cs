namespace Reveille.Game.Tests.Windows;

/// <summary>Steps that the tests of several windows share.</summary>
internal static class PlayerMoves
{
    public static MainScreen MainView(this GameSession game) => game.Screen<MainScreenController>().View;

    public static void WatchAdvertisement(this GameSession game)
    {
        var close = game.Screen<IntermissionWindowController>().View.CloseButton;
        game.RunUntil(() => close.GameObject.ActiveSelf, limitSeconds: 5.2f);
        game.Click(close);
    }

    /// <summary>A list that every change of money from now on is added to.</summary>
    public static List<int> RecordGains(this GameSession game)
    {
        var gains = new List<int>();
        game.Get<SignalBus>().Subscribe<ChangeCurrencySignal>(signal =>
        {
            if (signal.CurrencyType == CurrencyUIType.Dollar)
            {
                gains.Add(signal.MoneyChange);
            }
        });
        return gains;
    }
}
