using EscapeGame;

namespace Collection;

/// <summary>Puts the whole game together: the stage list, the stages and the services that they call.</summary>
public static class Game
{
    /// <summary>A game that opens on the stage list at its first frame.</summary>
    public static App Create(Platform platform, GameOptions options)
    {
        var bundles = options.BundleUrl ?? Path.Combine(AppContext.BaseDirectory, "bundles");
        var app = new App(platform, index => index == SelectScene.BuildIndex
            ? SelectScene.Build(platform.Resources, bundles.TrimEnd('/') + '/')
            : BuildStage(index, platform.Resources));
        ProvideServices(app, options);
        app.Provide(new BundleLoader(platform) { Check = CheckBundle });
        app.LoadScene(SelectScene.BuildIndex);

        // Read while the player looks at the list.
        Task.Run(() => StageScene.Prepare(platform.Resources));
        return app;
    }

    /// <summary>Gives any game what a stage expects of its host, so that it can also run without the list.</summary>
    public static void ProvideServices(App app, GameOptions? options = null)
    {
        app.MakeCurrent();
        var notices = app.Kept.Add(new SceneObject(nameof(Notices))).Add(new Notices());
        app.Saves.Troubled += notices.Tell;
        SoundButton.ApplySavedSetting();

        var consent = new LocalConsent(options?.ConsentRequired ?? false);
        app.Provide<IConsentService>(consent);
        app.Provide<IAdService>(new LocalAds(consent));
        app.Provide<IStoreService>(new LocalStore(notices));
        app.Provide<IReviewService>(new LocalReview());
    }

    private static SceneObject BuildStage(int sceneIndex, Resources resources)
    {
        var title = StageRegistry.NewestFirst.Single(stage => stage.sceneIndex == sceneIndex).title;
        return StageScene.Build(Stages.Find(title) ?? throw new InvalidOperationException($"{title} has no content yet."), resources);
    }

    /// <summary>A server may hold another stage's bundle, or one from another release. Only trying it tells.</summary>
    private static void CheckBundle(string address, Bundle bundle)
    {
        var stage = StageRegistry.NewestFirst.Single(stage => address.EndsWith('/' + stage.projectName, StringComparison.Ordinal));
        AssetManager.Instance.Bundle = bundle;
        try
        {
            bundle.Pictures.CheckAll();
            BuildStage(stage.sceneIndex, App.Current.Platform.Resources);
            foreach (var language in Enum.GetNames<DeviceLanguage>()) TextManager.Init(language);
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"It does not fit the stage: {error.Message}", error);
        }
        finally
        {
            AssetManager.Instance.Bundle = null;
            TextManager.Init(EscapeTextManager.Language);
        }
    }
}
