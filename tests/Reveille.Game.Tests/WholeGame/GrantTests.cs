/*
 * Takes a grant while every write of the game document is recorded, and checks that no recorded
 * document shows a state between the one before and the one after. Prepare brings a session to
 * where the grant can be taken, Make takes it, and Measure turns what it changes into a text that
 * can be compared between the running game, each recorded document and a restarted game. The
 * recorder serves as the session's preferences, so its list must be emptied after the preparation
 * and before the grant. A further test checks that a failed payment does not hold up later saves.
 */
using Reveille.Game.Tests.Agents;
using Reveille.Game.Tests.Windows;

namespace Reveille.Game.Tests.WholeGame;

/// <summary>A kill after any write finds each grant of several steps whole, or not yet begun.</summary>
public sealed class GrantTests
{
    /// <summary>
    /// A new member needs a case in Make, which otherwise does nothing, and one in Measure, whose
    /// last branch takes whatever is not named and reads it as a night skip.
    /// </summary>
    public enum Grant
    {
        SecondBaseArrival,
        MissionReward,
        Pack,
        TripledAwayEarnings,
        NightSkip,
    }

    [Theory]
    [InlineData(Grant.SecondBaseArrival)]
    [InlineData(Grant.MissionReward)]
    [InlineData(Grant.Pack)]
    [InlineData(Grant.TripledAwayEarnings)]
    [InlineData(Grant.NightSkip)]
    public void Every_saved_game_holds_all_of_a_grant_or_none_of_it(Grant grant)
    {
        var disk = new EveryWrite();
        using var game = Prepare(grant, disk);
        var before = Measure(grant, game.Saved);
        // Writes made during the preparation may show earlier states that match neither text, so
        // they are dropped.
        disk.Documents.Clear();

        Make(grant, game);
        game.Run(3);

        var after = Measure(grant, game.Saved);
        // Without this a grant that did nothing would pass, since every document would then match
        // both texts.
        Assert.NotEqual(before, after);
        // A pack saved with its crystals but without its hours, for example, gives a text equal to
        // neither and fails here.
        Assert.All(disk.Documents, document => Assert.Contains(Measure(grant, Read(document)), new[] { before, after }));
        game.Dispose();
        // The session was disposed without Quit, as in a kill, so this start has only what was
        // already written. It also fails if the grant was never saved at all.
        Assert.Equal(after, Measure(grant, game.Start().Saved));
    }

    [Fact]
    public void A_payment_that_fails_keeps_back_no_later_save()
    {
        var disk = new EveryWrite();
        using var game = new GameSession(disk);
        PreparedSaves.Write(disk, Stage.Start, edit: saved => saved.InAppInfoModel.ActivateNoAds());
        game.Start().Continue();
        // The delivery is not awaited, so the exception from the payment comes out of the next Run
        // as a GameFailure and not from this line.
        game.Get<RewardCourier>().Deliver(CurrencyType.Dollar, () => throw new InvalidOperationException("no pay")).Forget();
        Assert.Contains("no pay", Assert.Throws<GameFailure>(() => game.Run(1)).Message);

        disk.Documents.Clear();
        game.Saved.CurrenciesInfoModel.IncreaseCrystal(5);
        game.Get<SaveManager>().ForceSave();
        // ForceSave must write exactly one document, and it must hold the five new crystals. A
        // save still held back by the failed delivery would leave the list empty, and
        // Assert.Single would fail.
        Assert.Equal(Measure(Grant.Pack, game.Saved), Measure(Grant.Pack, Read(Assert.Single(disk.Documents))));
    }

    private static GameSession Prepare(Grant grant, EveryWrite disk)
    {
        var game = new GameSession(disk);
        // The save must be in the preferences before Start reads it. The night skip begins at
        // midnight so that Measure reads "night" beforehand.
        PreparedSaves.Write(
            disk,
            Stage.Start,
            at: grant == Grant.NightSkip ? new ClockTime(0, 0) : null,
            edit: saved => saved.InAppInfoModel.ActivateNoAds());
        game.Start().Continue();
        switch (grant)
        {
            case Grant.MissionReward:
                game.Hire(FortAgentType.Builder);
                game.Run(1);
                break;
            case Grant.TripledAwayEarnings:
                game.Saved.CurrenciesInfoModel.IncreaseCrystal(200);
                game.Minimise(TimeSpan.FromMinutes(10));

                // The coins are to fly while the hour's income is paid and saved.
                game.RunUntil(() => game.Clock.Minute == 58);
                game.Run(0.7f);
                break;
        }

        return game;
    }

    private static void Make(Grant grant, GameSession game)
    {
        switch (grant)
        {
            case Grant.SecondBaseArrival:
                game.Saved.TutorialModel.SetTutorCompleted(TutorialType.Base2Travel);
                game.Saved.MilitaryBasesModel.SetCurrentBaseId(1);
                // Saved before the scene restarts, so that the game that loads next finds the
                // second base, number 1, as the current one.
                game.Get<SaveManager>().ForceSave();
                SceneManagement.RestartCurrentScene();
                game.Step();
                game.RunUntilLoaded();
                break;
            case Grant.MissionReward:
                game.Get<MissionController>().TryOpenWindowForRewardMission();
                game.Click(game.Screen<MissionCompleteWindowController>().View.CompleteMissionButton);
                break;
            case Grant.Pack:
                game.Click(game.MainView().OpenShopWindowButton);
                game.Screen<ShopWindowController>().View.GameObject.GetComponentsInChildren<StoreButton>()
                    .Single(store => store.Product.NameKey == "[pack_experts_name]").Button.Click();
                game.Click(game.Screen<PurchaseWindowController>().View.AcceptButton);
                break;
            case Grant.TripledAwayEarnings:
                game.Screen<AboutTimeScreenController>().View.TriplicateButton.Click();
                break;
            case Grant.NightSkip:
                var offer = game.MainView().OfferButtons[OfferRewardType.SkipNight];
                // This wait comes after the first measurement and after the list was emptied, so
                // documents written during it must still read as before: neither the money nor the
                // night may change until the offer is accepted.
                game.RunUntil(() => offer.GameObject.ActiveSelf, limitSeconds: 85);
                game.Run(1);
                game.Click(offer);
                game.Click(game.Screen<OfferRewardWindowController>().View.AcceptGrantButton);
                break;
        }
    }

    /// <summary>What the grant changes; the same text before it and after it on every copy of the game.</summary>
    private static string Measure(Grant grant, SaveData saved)
    {
        var money = saved.CurrenciesInfoModel.BasesMoney[0];
        var crystals = saved.CurrenciesInfoModel.CrystalCount;
        var purchases = saved.InAppInfoModel;
        // Only what survives saving and passing time may go into the text. Money is rounded to
        // whole units, and the hour is reduced to night or day, as the clock keeps moving between
        // writes: 02:59 is night and 03:00 is day.
        return grant switch
        {
            Grant.SecondBaseArrival => string.Join(
                '/',
                new[] { FortAgentType.Cook, FortAgentType.DrillInstructor, FortAgentType.Soldier }
                    .Select(kind => saved.AgentsInfoModel.GetAllAgentsByTypeInBase(kind, 1).Count)),
            Grant.MissionReward => $"{saved.MissionsModel.MilitaryBaseMission[0].CompletedMissions.Count} claimed, {money:0}$",
            Grant.Pack => $"{crystals} crystals, {saved.militaryBaseTimesModel.MaxHoursCount} h, " +
                $"{purchases.Extra50IncomeActivated} boost, {purchases.IsOfferActivated(OfferType.ForExperts)} owned",
            Grant.TripledAwayEarnings =>
                $"{money:0}$, {crystals} crystals, {saved.AgentsInfoModel.GetCurrentCountOfTrainedSoldiersAtBase(0)} graduates",
            _ => $"{money:0}$, {(saved.militaryBaseTimesModel.GetGameTimeForBase(0).Time.Hour < 3 ? "night" : "day")}",
        };
    }

    /// <summary>
    /// Throws with the document as its message, so a failure shows the text that could not be read.
    /// </summary>
    private static SaveData Read(string document) =>
        SaveSerializer.TryRead(document, out SaveData? saved) ? saved! : throw new InvalidDataException(document);
}
