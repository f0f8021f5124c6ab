using System.Security.Cryptography;
using System.Text;

namespace Reveille.Staging.Playing;

/// <summary>
/// Plays a new game without a break: follows the tutorials and the missions, buys what pays back soonest, moves on when a base
/// opens, and at the end goes back to finish the others. He takes no offer, spends no crystal and clicks no money bubble.
/// </summary>
/// <param name="game">A running game.</param>
/// <param name="tell">Hears the timeline, a line at a time.</param>
public sealed class ScriptedPlayer(GameSession game, Action<string>? tell = null)
{
    private const float SecondsPerTurn = 1;

    /// <summary>
    /// Coarse frames let hours pass in seconds. This length adds up to a second exactly, so no tick comes late.
    /// </summary>
    private const float FrameSeconds = 0.125f;

    private const EconomyConfig.EconomyEnum GraduatesToOpen = EconomyConfig.EconomyEnum.Soldiers_quantity_to_next_base;

    private static readonly TimeSpan ReportEvery = TimeSpan.FromMinutes(10);

    private readonly DateTimeOffset _start = game.WallClock.Now;
    private readonly Buyer _buyer = new(game);
    private readonly TutorialPupil _pupil = new(game);
    private TimeSpan _nextReport = ReportEvery;

    public IReadOnlyList<BaseRecord> Records { get; } =
        [.. Enumerable.Range(0, SaveData.BaseCount).Select(id => new BaseRecord(id))];

    public TimeSpan Elapsed => game.WallClock.Now - _start;

    public bool HasFinished => Records.All(record => record.Finished is not null);

    /// <summary>Equal for two runs exactly when they ended in the same saved state.</summary>
    public string Checksum => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(game.SavedText)))[..16];

    private BaseRecord Here => Records[game.Base.ID];

    public void Play(TimeSpan limit)
    {
        game.FrameSeconds = FrameSeconds;
        while (Elapsed < limit && !HasFinished)
        {
            var (record, turnStart) = (Here, Elapsed);
            FollowTutorial();
            ClearWindows();
            var decision = Here == record ? TakeTurn() : default;
            game.Run(SecondsPerTurn);
            record.NoteTurn(Elapsed - turnStart, decision, game.Get<IncomeController>().Income);
            Report();
            MoveOn();
        }
    }

    private void FollowTutorial()
    {
        while (!_pupil.IsDone)
        {
            var from = Here;
            _pupil.PlayThrough();
            game.Run(SecondsPerTurn);
            game.RunUntilLoaded();
            Tell(from == Here ? "finishes a tutorial" : $"is led to base {Here.BaseId}");
        }
    }

    /// <summary>Takes what he has earned, and turns everything else down.</summary>
    private void ClearWindows()
    {
        if (game.IsShown<AboutTimeScreenController>())
        {
            game.Screen<AboutTimeScreenController>().View.ContinueButton.Click();
            game.Run(1);
        }

        while (_pupil.IsDone && game.Get<UIManager>().GetPreviousScreen(UIType.Window) is { IsHide: false } window)
        {
            if (window is MissionCompleteWindowController reward
                && game.Get<MissionController>().GetFirstCompletedMission() is { } mission)
            {
                Here.MissionsClaimed++;
                Tell($"claims {mission.MissionConfigInitializer.PhraseKey}");
                reward.View.CompleteMissionButton.Click();
                game.Run(2 * SecondsPerTurn);
            }
            else
            {
                game.Escape();
            }
        }
    }

    private Decision TakeTurn()
    {
        if (!_pupil.IsDone)
        {
            return new Decision(null, null, CanAffordAny: true);
        }

        var decision = _buyer.Decide();
        if (decision.Wish is { } wish && wish.Price <= game.Money)
        {
            var before = game.Money;
            wish.Buy();
            if (game.Money >= before)
            {
                throw new GameFailure($"The game would not sell {wish.Name} for {wish.Price}.");
            }

            Here.NotePurchase(decision);
            if (wish.Subject is not IUpgradable)
            {
                Tell($"buys {wish.Name} for {wish.Price}");
            }
        }
        else if (decision.Wish is null && !game.Base.AllNodes.Any(node => node.IsInBuildingState))
        {
            var unclaimed = game.Saved.MissionsModel.GetMissionsList(Here.BaseId);
            Here.Finished ??= unclaimed.Count == 0 ? Here.Played : null;
        }

        return decision;
    }

    /// <summary>To a base that has just opened; or, from one that is finished, to one that is open and is not.</summary>
    private void MoveOn()
    {
        var graduates = game.Saved.AgentsInfoModel.GetSumOfAllTrainedSoldiers();
        var open = Records.Where(record => graduates >= game.Base.EconomyConfig.GetItemByKey(GraduatesToOpen, record.BaseId));
        var destination =
            open.LastOrDefault(record => record.Finished is null && (record.BaseId > Here.BaseId || Here.Finished is not null));
        if (destination?.BaseId == Here.BaseId + 1)
        {
            Here.NextBaseOpened ??= Here.Played;
        }

        // The first journey is the tutorial's to lead.
        if (destination is null || !game.Saved.TutorialModel.IsContextTutorDone(TutorialType.Base2Travel))
        {
            return;
        }

        ClearWindows();
        Tell($"travels to base {destination.BaseId}");
        var scene = game.Engine.Scene;
        game.Click(game.Screen<MainScreenController>().View.OpenFortListButton);
        game.Click(game.Screen<ChoseFortScreenController>().View.LocationViews[destination.BaseId].TravelButton);
        game.RunUntil(() => game.Engine.Scene != scene);
        game.RunUntilLoaded();
    }

    private void Report()
    {
        if (Elapsed >= _nextReport)
        {
            _nextReport += ReportEvery;
            Tell($"has {game.Money:0} and earns {game.Get<IncomeController>().Income:0} an hour; "
                + $"{game.Base.GetMaxCountSoldiers()} beds, "
                + $"{game.Saved.AgentsInfoModel.GetSumOfAllTrainedSoldiers()} graduates, {Here.Purchases} purchases, "
                + $"{game.Base.GetSpendMoneyForBase() / game.Base.EconomyConfig.GetMaxBaseSpent():P0} spent");
        }
    }

    private void Tell(string what) => tell?.Invoke($"{BaseRecord.Show(Elapsed),8} base {Here.BaseId}  {what}");
}
