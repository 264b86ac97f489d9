namespace RepsAndRunway.Game;

public sealed class BaseSceneController : SceneSingleton<BaseSceneController>
{
    public Canvas? TransCanvas { get; private set; }

    protected override void OnStart() => TransCanvas = Scenes.FindLive<Canvas>().FirstOrDefault();
}
