/*
 * Plays the welcome tutorial and the later journey to the second base through a TutorialPupil,
 * which waits for its turn and then clicks, while the tests disturb it with stray clicks,
 * absences, restarts and skips. PlayTurns advances by a number of clicks, PlayUpTo by the step
 * last opened, and both hand back the pupil so that a test can go on from there. Progress is read
 * from the analytics names, whose order and repeats count. AssertPlayable and Census then check
 * what state the game was left in.
 */
using Reveille.Game.Tests.Day;

namespace Reveille.Game.Tests.WholeGame;

public sealed class TutorialTests
{
    /// <summary>
    /// Counts clicks, not steps: after the 49th click AwaitTurn returns false.
    /// </summary>
    private const int WelcomeTurns = 49;

    /// <summary>
    /// Steps 0 to 62 without the nine excluded numbers give 54 names, five more than there are
    /// clicks, so some steps open without a click of their own. Comparisons are by order and exact
    /// count.
    /// </summary>
    private static readonly string[] WelcomeEvents =
    [
        .. Enumerable.Range(0, 63).Except([22, 28, 31, 32, 33, 34, 35, 36, 37]).Select(step => $"Tutor_step_open_b1_{step}"),
    ];

    // Each line that speaks of a part of the main screen, the turn just before it, and that part.
    private static readonly (int TurnBefore, int Line, MainScreenWidgetBlockType Block)[] LinesOnTheMainScreen =
    [
        (10, 11, MainScreenWidgetBlockType.EconomyBlock),
        (39, 40, MainScreenWidgetBlockType.ScheduleBlock),
        (49, 51, MainScreenWidgetBlockType.ResourceCounters),
        (60, 61, MainScreenWidgetBlockType.ActivityBlock),
    ];

    /// <summary>
    /// The values 0 to 48 are the clicks made before the interruption. 49 is left out because the
    /// welcome would then be over, with nothing to restart or skip.
    /// </summary>
    public static TheoryData<int> EveryTurn => [.. Enumerable.Range(0, WelcomeTurns)];

    [Fact]
    public void A_new_player_who_only_follows_the_finger_finishes_the_welcome_and_plays_a_day()
    {
        using var game = GameSession.Play(Stage.New);

        // The last click is held back so that the save can be seen to be still empty just before
        // it; the first saved text comes only with the end of the welcome.
        var pupil = PlayTurns(game, WelcomeTurns - 1);
        pupil.AwaitTurn();
        Assert.Empty(game.SavedText);
        pupil.Click();
        Assert.False(pupil.AwaitTurn());

        Assert.Equal(WelcomeEvents, TutorialEvents(game));
        Assert.Equal(new ClockTime(6, 0), game.Clock);
        Assert.Contains("\"_tutorsData\":[1]", game.SavedText);
        // The clock stands at 6:00, so reaching 5:58 takes almost a full game day.
        game.RunUntil(new ClockTime(5, 58));
        AssertPlayable(game);
        Assert.Equal(4, game.Get<AgentsManager>().GetCountOfAgentByType(FortAgentType.Soldier));

        game.Minimise(TimeSpan.FromMinutes(10));
        Assert.NotEqual(0, game.Get<GraduationController>().SoldierGraduatedCountInBackground);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Escape_stray_clicks_minimising_and_declining_the_skip_trap_nobody(int seed)
    {
        using var game = GameSession.Play(Stage.New, seed: seed);
        // The same seed drives the game and the stray clicks, so a failing case can be repeated.
        var random = new Random(seed);
        var pupil = new TutorialPupil(game);

        for (var turn = 0; pupil.AwaitTurn(); turn++)
        {
            // Bounds the loop: a pupil that is sent round in circles fails here instead of hanging
            // the run.
            Assert.InRange(turn, 0, 200);
            game.Escape();
            game.Minimise(TimeSpan.FromMinutes(3));
            // The skip is not on offer at every turn, so it is declined only when the question
            // really came up.
            if (TryOfferToSkip(game))
            {
                game.Click(game.Screen<SkipTutorialWindowController>().View.DeclineButton);
            }

            pupil.Click();
            ClickAbout(game, pupil, random);
        }

        Assert.Equal(WelcomeEvents, TutorialEvents(game));
        AssertPlayable(game);
    }

    [Fact]
    public void Closing_the_build_window_too_soon_sends_the_finger_back_to_the_plot()
    {
        using var game = GameSession.Play(Stage.New);
        // PlayUpTo stops with step 55 open and its turn not yet clicked, which leaves the build
        // window there to be closed instead.
        var pupil = PlayUpTo(game, 55);

        game.Click(
            TutorialTargetSingletonResolver.Container.GetTarget(
                target => target.HaveTag(WelcomeTutorial.CloseBuildWindowButton))!);
        pupil.PlayThrough();

        // The list must match name for name, so sending the finger back must not log a step a
        // second time.
        Assert.Equal(WelcomeEvents, TutorialEvents(game));
    }

    [Theory]
    [MemberData(nameof(EveryTurn))]
    public void Closing_starts_the_welcome_afresh_and_skipping_leaves_its_people_and_one_cook_at_six(int turn)
    {
        using var game = GameSession.Play(Stage.New);
        PlayTurns(game, turn);
        // A fifth of a second lets whatever the last click started get under way, so the closing
        // falls in the middle of it.
        game.Run(0.2f);

        game.Restart(TimeSpan.FromHours(1));
        // The last name logged must be the first step again, and the money must read 2000 whatever
        // the turn and despite the hour away.
        Assert.Equal((WelcomeEvents[0], 2000f), (game.Analytics[^1], game.Money));

        // The same number of turns is played again after the restart, so each case tests both
        // closing and skipping at that point.
        PlayTurns(game, turn).AwaitTurn();
        Skip(game);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(49)]
    [InlineData(59)]
    public void Skipping_works_while_the_camera_is_on_its_way(int afterPhrase)
    {
        using var game = GameSession.Play(Stage.New);
        PlayUpTo(game, afterPhrase).Click();
        game.Run(0.2f);

        // With no dialog up, Skip has to find its button elsewhere, through the other branches of
        // TryOfferToSkip.
        Assert.False(game.IsShown<DialogWindowController>());
        Skip(game);
    }

    [Fact]
    public void A_skip_question_asked_with_the_last_tap_before_the_bus_is_gone_when_the_recruits_step_off()
    {
        using var game = GameSession.Play(Stage.New);
        PlayUpTo(game, 5);
        // The pixel is read beforehand because the two clicks below go to the input with no step
        // between them, so that one frame handles the tap and the skip together.
        var skip = ScreenCanvas.ToPixel(game.Screen<DialogWindowController>().View.TutorialSkipButton.Transform.Position);

        InputSystem.Current.Click(game.DisplaySize / 2);
        InputSystem.Current.Click(skip);
        game.Step();
        Assert.True(game.IsShown<SkipTutorialWindowController>());
        game.RunUntil(() => game.Analytics.Contains("Tutor_step_open_b1_6"));

        Assert.False(game.IsShown<SkipTutorialWindowController>());
        new TutorialPupil(game).PlayThrough();
        Assert.Equal(WelcomeEvents, TutorialEvents(game));
    }

    [Fact]
    public void The_counters_are_in_view_and_true_when_the_instructor_speaks_of_them()
    {
        using var game = GameSession.Play(Stage.New);
        var lines = new Queue<(int TurnBefore, int Line, MainScreenWidgetBlockType Block)>(LinesOnTheMainScreen);
        SayEachInView(before: 16);
        var view = game.Screen<MainScreenController>().View;
        PlayUpTo(game, 16);
        Assert.Equal([CurrencyUIType.Dollar, CurrencyUIType.Crystal], InView());
        Assert.True(game.Get<HappinessController>().GetHappinessStat() > NeedsController.LowLimitNeed);

        // Kept from step 16 to be compared at step 57, by which time the income must have changed.
        var income = game.Get<IncomeController>().RealIncome;
        SayEachInView(before: 57);
        PlayUpTo(game, 57);
        Assert.NotEqual(income, game.Get<IncomeController>().RealIncome);
        Assert.Equal(view.CurrencyContainers.Count, InView().Count());
        Assert.Equal($"{game.Base.CalculateAllStats().Electricity}", view.EnergyText.Text);
        SayEachInView(before: int.MaxValue);

        // Each call reads the alphas afresh. A counter is in view only at an alpha of exactly 1,
        // so one still fading in is left out.
        IEnumerable<CurrencyUIType> InView() => view.CurrencyContainers
            .Where(counter => counter.GameObject.GetComponentInParent<AlphaGroup>()!.Alpha == 1)
            .Select(counter => counter.CurrencyType);

        // Looks at the part of the screen in the very frame in which each line comes up, not after the player has read it.
        void SayEachInView(int before)
        {
            while (lines.TryPeek(out var next) && next.Line < before)
            {
                var (turnBefore, line, block) = lines.Dequeue();
                PlayUpTo(game, turnBefore).Click();
                game.RunUntil(() => game.Analytics.Contains($"Tutor_step_open_b1_{line}"));
                var part = game.Screen<MainScreenController>().View.WidgetBlocks.Single(shown => shown.WidgetBlockType == block);
                Assert.True(part.Objects.All(group => group.Alpha >= 0.95f), $"Line {line} speaks of the {block} at alpha "
                    + string.Join(", ", part.Objects.Select(group => group.Alpha)));
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Closing_the_game_or_clicking_about_in_the_travel_tutorial_does_not_lose_the_journey(int turn)
    {
        using var game = GameSession.Play(Stage.Start);
        // The turn number serves both as the seed and as the count of clicks made before the
        // closing and again after it.
        var random = new Random(turn);
        game.EarnTheSecondBase();
        PlayTurns(game, turn).AwaitTurn();

        game.Restart(TimeSpan.FromMinutes(10));
        // After ten minutes away the earnings screen comes first and has to be answered before the
        // tutorial's dialog is waited for.
        game.Click(game.Screen<AboutTimeScreenController>().View.ContinueButton);
        game.RunUntil(game.IsShown<DialogWindowController>);
        var pupil = PlayTurns(game, turn);
        ClickAbout(game, pupil, random);
        pupil.PlayThrough();
        game.Run(1);

        // Base ids start at 0, so 1 is the second base.
        Assert.Equal(1, game.Base.ID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_travel_tutorial_can_begin_over_an_open_window(bool isRewardDue)
    {
        using var game = GameSession.Play(Stage.Start);
        game.Click(game.Screen<MainScreenController>().View.MissionView);
        game.RunUntil(game.IsShown<UpgradeBuildingWindowController>);
        if (isRewardDue)
        {
            game.Click(TutorialTargetSingletonResolver.Container.GetTarget(tag => tag.HaveTag(WelcomeTutorial.UpgradeButton))!);
        }

        // Neither case closes the upgrade window first, so the tutorial has to cope with whatever
        // is open at this moment.
        game.EarnTheSecondBase();
        new TutorialPupil(game).PlayThrough();
        game.Run(1);

        Assert.Equal(1, game.Base.ID);
    }

    [Fact]
    public void A_player_who_comes_back_to_the_second_base_earned_is_led_there_after_the_earnings()
    {
        using var game = GameSession.Play(Stage.Start);
        game.EarnTheSecondBase();

        game.Restart(TimeSpan.FromHours(1)).Continue();
        new TutorialPupil(game).PlayThrough();
        game.Run(1);

        Assert.Equal(1, game.Base.ID);
    }

    [Fact]
    public void The_travel_tutorial_leads_to_the_second_base_whose_people_are_granted_once()
    {
        using var game = GameSession.Play(Stage.Start);
        game.EarnTheSecondBase();

        new TutorialPupil(game).PlayThrough(() =>
        {
            game.Escape();
            game.Minimise(TimeSpan.FromMinutes(3));
        });
        game.Run(1);
        Assert.Equal(1, game.Base.ID);
        Assert.Equal([8, 10, 5], Census(game));

        game.Restart();
        // Playing on after the restart gives a second grant its chance; one would raise the 8
        // soldiers to 16.
        new TutorialPupil(game).PlayThrough();

        Assert.Equal([8, 10, 5], Census(game));
        // Step 68 is expected twice running, since TutorialEvents keeps repeats.
        Assert.Equal(new[] { 63, 64, 65, 68, 68, 69 }.Select(step => $"Tutor_base2_step_open_{step}"), TutorialEvents(game));
        Assert.False(game.IsShown<DialogWindowController>());
        AssertPlayable(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_bases_first_people_go_to_work_whether_or_not_the_greeting_is_cut_short(bool isClosed)
    {
        using var game = GameSession.Play(Stage.Start);
        game.EarnTheSecondBase();
        new TutorialPupil(game).PlayThrough();
        game.Run(1);
        // In the closed case one turn of the greeting is played before the game shuts for an hour;
        // the rest of the test is the same for both cases.
        if (isClosed)
        {
            PlayTurns(game, 1).AwaitTurn();
            game.Restart(TimeSpan.FromHours(1));
        }

        new TutorialPupil(game).PlayThrough();
        Assert.Equal([8, 10, 5], Census(game));
        var soldiers = game.Soldiers();
        var onlooker = new Onlooker(game);
        onlooker.WatchUntil(13);

        // The demands differ: every soldier must have slept in his own bunk, one of them at lunch
        // is enough, and the patrol may be anyone's.
        Assert.All(soldiers, soldier => Assert.Contains(soldier, onlooker.Who(Deed.SleptInOwnBunk)));
        Assert.NotEmpty(onlooker.Who(Deed.AteLunch).Intersect(soldiers));
        Assert.NotEmpty(onlooker.Who(Deed.Patrolled));
    }

    private static IEnumerable<string> TutorialEvents(GameSession game) =>
        game.Analytics.Where(name => name.StartsWith("Tutor_"));

    /// <summary>
    /// The order is soldiers, drill instructors, cooks, so [8, 10, 5] means 8, 10 and 5 of them.
    /// The query is lazy and counts again each time it is enumerated.
    /// </summary>
    private static IEnumerable<int> Census(GameSession game) =>
        new[] { FortAgentType.Soldier, FortAgentType.DrillInstructor, FortAgentType.Cook }.Select(
            game.Get<AgentsManager>().GetCountOfAgentByType);

    private static TutorialPupil PlayUpTo(GameSession game, int step)
    {
        var pupil = new TutorialPupil(game);
        // The turn is awaited before the log is checked, so the pupil comes back with a turn
        // waiting and unclicked, or done if the tutorial ended first. A step logged earlier costs
        // no click.
        while (pupil.AwaitTurn() && !game.Analytics.Contains($"Tutor_step_open_b1_{step}"))
        {
            pupil.Click();
        }

        return pupil;
    }

    private static void ClickAbout(GameSession game, TutorialPupil pupil, Random random)
    {
        // Stops early once the pupil is done, so that no stray click falls on the game after the
        // tutorial. NextSingle stays below 1, which keeps each point within the display.
        for (var stray = 0; stray < 6 && !pupil.IsDone; stray++)
        {
            game.ClickAt(game.DisplaySize * new Vector2(random.NextSingle(), random.NextSingle()));
            game.Escape();
        }
    }

    private static TutorialPupil PlayTurns(GameSession game, int turns)
    {
        var pupil = new TutorialPupil(game);
        for (var turn = 0; turn < turns; turn++)
        {
            // A tutorial that ends too early fails here. After the last click the next turn is not
            // awaited; callers that need it call AwaitTurn themselves.
            Assert.True(pupil.AwaitTurn());
            pupil.Click();
        }

        return pupil;
    }

    private static void Skip(GameSession game)
    {
        if (!TryOfferToSkip(game))
        {
            // One of the game's own windows covers the button.
            game.Get<UIManager>().TryHideLastWindow().Forget();
            Assert.True(TryOfferToSkip(game));
        }

        game.Click(game.Screen<SkipTutorialWindowController>().View.AcceptButton);
        game.Run(0.5f);

        Assert.Equal(new ClockTime(6, 0), game.Clock);
        // An accepted skip leaves two soldiers, two drill instructors and one cook, whichever turn
        // it came at.
        Assert.Equal([2, 2, 1], Census(game));
        Assert.Contains("\"_isTutorialSkipped\":false", game.SavedText);
        AssertPlayable(game);
    }

    private static bool TryOfferToSkip(GameSession game)
    {
        // The skip button sits on whichever of three screens is up. The main screen's is tried
        // only while the latest window is hidden, because an open one would cover it. If no branch
        // applies nothing is clicked, and the result tells whether the question is showing.
        if (game.IsShown<DialogWindowController>())
        {
            game.Click(game.Screen<DialogWindowController>().View.TutorialSkipButton);
        }
        else if (game.IsShown<ExtendedDialogWindowController>())
        {
            game.Click(game.Screen<ExtendedDialogWindowController>().View.TutorialSkipButton);
        }
        else if (game.IsShown<MainScreenController>() && game.Get<UIManager>().GetPreviousScreen(UIType.Window)!.IsHide)
        {
            game.Click(game.Screen<MainScreenController>().View.SkipTutorialButton);
        }

        return game.IsShown<SkipTutorialWindowController>();
    }

    /// <summary>No whitelist, lock or tutorial is left: a window opens from the main screen and Escape works.</summary>
    private static void AssertPlayable(GameSession game)
    {
        game.Run(5);
        // Open windows go first, so that the Escape further down meets the bare main screen and
        // brings up the exit window.
        game.CloseWindows();
        game.Click(game.Screen<MainScreenController>().View.OpenEmployeesWindowButton);
        game.Click(game.Screen<EmployeesWindowController>().View.CloseButton);
        game.CloseWindows();
        game.Escape();
        Assert.True(game.IsShown<ExitWindowController>());
        game.Escape();
        // Saving left disabled or a changed time scale need not disturb the clicks above, so both
        // are checked directly.
        Assert.False(game.Get<SaveManager>().IsSavingDisabled);
        Assert.Equal(1, Time.TimeScale);
    }
}
