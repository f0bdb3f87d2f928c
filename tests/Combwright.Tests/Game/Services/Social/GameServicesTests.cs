/*
 * Checks how GameServicesManager steers sign-in, scores, achievements and its three buttons, using
 * a scripted service in place of a real one. Launch builds a small scene with the service, the
 * manager and the buttons, which the manager is given by name. Tests act through the manager and
 * then read the service's list of requests, the buttons and the stored preferences. Handing one
 * preference store to two launches in turn stands for a restart.
 */
namespace Combwright.Tests.Game.Services.Social;

public sealed class GameServicesTests
{
    /// <summary>A game service that signs in when asked, if it is willing, and remembers every request.</summary>
    sealed class ScriptedService : GameServicesProxy
    {
        bool signedIn;

        /// <summary>
        /// When false, SignIn is recorded but reports nothing back, so a test has to raise the
        /// callback itself.
        /// </summary>
        public bool WillSignIn { get; init; } = true;

        public List<string> Requests { get; } = [];

        public override bool IsSignedIn() => signedIn;

        public override void SignIn()
        {
            Requests.Add(nameof(SignIn));
            // The state is set before the callback, because the manager asks IsSignedIn when told
            // of a success and would otherwise treat it as unconfirmed.
            signedIn = WillSignIn;
            if (WillSignIn)
                OnSignInSucceeded();
        }

        public override void SignOut()
        {
            Requests.Add(nameof(SignOut));
            signedIn = false;
            OnSignedOut();
        }

        public override void SubmitScore(float score, int leaderboardIndex) => Requests.Add($"Score {score} to {leaderboardIndex}");

        public override void UnlockAchievement(string achievementId) => Requests.Add($"Unlock {achievementId}");
    }

    /// <summary>
    /// Without a store of its own a test gets an empty one, so no earlier sign-in is remembered.
    /// </summary>
    static TestGame Launch(ScriptedService service, PreferenceStore? prefs = null) => TestGame.With(
        () =>
        [
            new SceneObject("Services", service, new GameServicesManager { gameServiceProxy = service }),
            new SceneObject(GameServicesManager.LoginButtonName),
            new SceneObject(GameServicesManager.LeaderboardButtonName),
            new SceneObject(GameServicesManager.AchievementButtonName),
        ],
        new Setup { Prefs = prefs ?? new PreferenceStore() });

    /// <summary>
    /// Looked up anew at each use, so after a second launch it gives that game's manager.
    /// </summary>
    static GameServicesManager Manager => GameServicesManager.GetInstance()!;

    [Fact]
    public void Signing_in_swaps_the_buttons_and_is_renewed_by_itself_at_the_next_start()
    {
        var prefs = new PreferenceStore();
        var service = new ScriptedService();
        var signedIn = 0;
        using (var game = Launch(service, prefs))
        {
            Manager.OnSignInSucceededEvent += () => signedIn++;
            game.Step();
            // Both buttons are put out first, so finding them active later shows that signing in
            // turned them on.
            Manager.leaderboardButton!.Active = Manager.achievementButton!.Active = false;
            Manager.OnLoginButtonClicked();

            Assert.True(Manager.IsSignedIn());
            Assert.False(Manager.loginGameServiceButton!.Active);
            Assert.True(Manager.leaderboardButton!.Active && Manager.achievementButton!.Active);
            Assert.Equal(1, signedIn);
            Assert.Equal(1, prefs.GetInt(GameServicesManager.HasSignedInKey));
        }

        // The first game is disposed by now, and the new service starts signed out; what carries
        // over is the preference store.
        var renewed = new ScriptedService();
        using var next = Launch(renewed, prefs);
        // Brackets the delay of the automatic sign-in: nothing after 1.9 seconds, one request by
        // 2.1.
        next.Play(1.9);
        Assert.Empty(renewed.Requests);
        next.Play(0.2);
        Assert.Equal(["SignIn"], renewed.Requests);
        Assert.True(Manager.IsSignedIn());
    }

    [Fact]
    public void A_sign_in_that_the_service_does_not_confirm_brings_the_login_button_back()
    {
        var service = new ScriptedService { WillSignIn = false };
        using var game = Launch(service);
        game.Step();

        Manager.OnLoginButtonClicked();
        Assert.False(Manager.loginGameServiceButton!.Active);
        // Reports success while IsSignedIn still says false. The manager must believe the state,
        // not the message: the login button returns and no sign-in is stored.
        service.OnSignInSucceeded();

        Assert.True(Manager.loginGameServiceButton.Active);
        Assert.False(Manager.IsSignedIn());
        Assert.Equal(0, App.Prefs.GetInt(GameServicesManager.HasSignedInKey));
    }

    /// <summary>
    /// The stored sign-in is set by hand while signed out. Logging out must clear it without
    /// troubling the service, or the next start would sign in by itself again.
    /// </summary>
    [Fact]
    public void Logging_out_signs_out_and_forgets_the_sign_in_even_when_signed_out()
    {
        var service = new ScriptedService();
        using var game = Launch(service);
        game.Step();
        App.Prefs.SetInt(GameServicesManager.HasSignedInKey, 1);

        Manager.OnLogoutButtonClicked();
        Assert.Empty(service.Requests);
        Assert.Equal(0, App.Prefs.GetInt(GameServicesManager.HasSignedInKey));

        Manager.OnLoginButtonClicked();
        Manager.OnLogoutButtonClicked();
        Assert.Equal(["SignIn", "SignOut"], service.Requests);
        Assert.False(Manager.IsSignedIn());
        Assert.True(Manager.loginGameServiceButton!.Active);
        Assert.False(Manager.leaderboardButton!.Active || Manager.achievementButton!.Active);
        Assert.Equal(0, App.Prefs.GetInt(GameServicesManager.HasSignedInKey));
    }

    /// <summary>
    /// The first score sends a sign-in request and the second does not. The later launch shares the
    /// preferences, so score 30 asks for nothing there either; scores sent while signed out never
    /// reach the service.
    /// </summary>
    [Fact]
    public void A_score_while_signed_out_asks_for_a_sign_in_only_the_first_time_ever()
    {
        var prefs = new PreferenceStore();
        var service = new ScriptedService { WillSignIn = false };
        using (var game = Launch(service, prefs))
        {
            Manager.SubmitScore(10);
            Manager.SubmitScore(20, "board");
        }

        var later = new ScriptedService();
        using var next = Launch(later, prefs);
        Manager.SubmitScore(30);
        Manager.OnLoginButtonClicked();
        // With no board given, the score goes to index 0.
        Manager.SubmitScore(40);

        Assert.Equal(["SignIn"], service.Requests);
        Assert.Equal(["SignIn", "Score 40 to 0"], later.Requests);
    }

    /// <summary>
    /// The rungs add up: a score of 50 unlocks the first four ids of the setting, in their order,
    /// and 99 still gives four because the fifth needs 100.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(50, 4)]
    [InlineData(99, 4)]
    [InlineData(100, 5)]
    public void The_score_ladder_unlocks_the_achievements_that_a_score_reaches(int score, int unlocked)
    {
        var service = new ScriptedService();
        using var game = Launch(service);
        Manager.SubmiAchievement(score);
        // Unlike a score, an achievement while signed out does not even ask for a sign-in.
        Assert.Empty(service.Requests);

        Manager.OnLoginButtonClicked();
        Manager.SubmiAchievement(score);

        var ids = App.Setting(GameServicesManager.AchievementsSetting).Split(',');
        // Skip(1) passes over the sign-in request, leaving the unlocks alone.
        Assert.Equal([.. ids.Take(unlocked).Select(id => $"Unlock {id}")], service.Requests.Skip(1));
    }

    /// <summary>
    /// Plays a scene change in which another manager arrives while the first lives on. The first
    /// must stay the one in charge and take up the new button.
    /// </summary>
    [Fact]
    public void A_second_manager_destroys_itself_and_the_first_finds_the_new_scenes_buttons()
    {
        var service = new ScriptedService();
        using var game = Launch(service);
        var first = Manager;
        Manager.ReleaseButtons();
        // The old button has the same name as its successor, so it must be gone before a search by
        // name can be sure to find the new one.
        TestGame.Object(GameServicesManager.LoginButtonName).Destroy();
        game.Step();
        var button = Stage.Add(new SceneObject(GameServicesManager.LoginButtonName));

        var second = Stage.Add(new SceneObject("Services again", new GameServicesManager { gameServiceProxy = service }));
        game.Step();

        Assert.False(second.IsAlive);
        Assert.Same(first, Manager);
        Assert.Same(button, first.loginGameServiceButton);
        // The two managers were given the same service, so its callback is raised once more after
        // the second has been destroyed.
        service.OnSignedOut();
        Assert.False(first.IsSignedIn());
    }
}
