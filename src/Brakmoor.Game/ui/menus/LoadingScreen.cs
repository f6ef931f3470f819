namespace Brakmoor.Game;

/// <summary>Covers the start of the app. Its bar runs at a fixed pace and then waits for the game scene.</summary>
public sealed class LoadingScreen : Component
{
    const float BarSeconds = 2,
        BarEnd = 0.9f,
        FullBarSeconds = 0.75f,
        FadeSeconds = 0.5f;

    public required string SceneNameToLoad;
    public required Image ProgressImage;
    public required Group canvasGroup;

    bool sceneOk,
        poolFilled;

    protected override void OnCreate() => Node.MakePersistent();

    protected override void OnEnable() => PoolController.OnPoolFilled += OnPoolFilled;

    protected override void OnDisable() => PoolController.OnPoolFilled -= OnPoolFilled;

    protected override void OnFirstFrame()
    {
        Run(LoadScene());
        Run(ShowProgress());
    }

    void OnPoolFilled() => poolFilled = true;

    /// <summary>The game scene reads the remote values as it is created, so it has to wait for them.</summary>
    IEnumerator<Wait> LoadScene()
    {
        yield return Wait.Until(() => ZembraCore.Instance is not { IsReady: false });
        Scene.Load(SceneNameToLoad);
    }

    IEnumerator<Wait> ShowProgress()
    {
        for (var time = 0f; time < BarSeconds; time += Time.Delta)
        {
            ProgressImage.FillAmount = BarEnd * time / BarSeconds;
            yield return Wait.Frame;
        }
        sceneOk = true;

        yield return Wait.Until(() => Scene.Name == SceneNameToLoad && sceneOk && poolFilled);
        ProgressImage.FillAmount = 1;
        yield return Wait.Seconds(FullBarSeconds);
        canvasGroup.FadeTo(0, FadeSeconds).Ease(Ease.Linear).OnComplete(Node.Remove);
    }
}
