namespace Kolvarine.Game.App;

/// <summary>Covers the screen while a scene loads.</summary>
public sealed class SceneChangeAnimation : View
{
    const float FadeSeconds = 0.15f;
    const int MostFramesWaitingForPictures = 45;

    int runningLoads;

    public SceneChangeAnimation() => this.Filling().Faded(0).Blocking();

    /// <param name="complete_action">Runs in the new scene while it is still covered.</param>
    public void LoadingScene(SceneType scene, Action? complete_action = null, Action<float>? progress_action = null)
    {
        Log.Info("SceneChangeAnimation start");
        runningLoads++;
        SceneLoader.LoadSceneAsync(scene, () => Uncover(complete_action), progress_action);
        this.KillTweens();
        this.FadeTo(1, FadeSeconds);
        Active = true;
    }

    protected override Node Layout() => Theme.Layer(
        Theme.Backdrop(),
        Theme.Glow(620, Palette.Secondary.Bottom.WithAlpha(0.45f)),
        Theme.Picture("UI/ball8", 180),
        Theme.Picture("UI/orbit", 340).With(new Rotation { rotateSpeed = new(0, 0, -360) }));

    void Uncover(Action? complete_action)
    {
        Log.Info("SceneChangeAnimation end");
        Runtime.Guard(complete_action);

        // The action may have begun the next load, which must stay covered.
        if (--runningLoads > 0)
            return;

        // The action has filled the first screen, and its pictures are now known.
        Foresight.LookAhead();
        if (Foresight.Busy)
            StartRoutine(UncoverOncePicturesAreMade());
        else
            FadeOut();
    }

    /// <summary>The new scene's pictures are made off the main thread; shown before they are, it would make them in one long frame.</summary>
    IEnumerator UncoverOncePicturesAreMade()
    {
        for (int frame = 0; frame < MostFramesWaitingForPictures && Foresight.Busy; frame++)
            yield return null;

        if (runningLoads == 0)
            FadeOut();
    }

    void FadeOut()
    {
        this.KillTweens();
        this.FadeTo(0, FadeSeconds).OnComplete(() => Active = false);
    }
}
