namespace RepsAndRunway.Content;

/// <summary>Tells the engine about everything that ships with the game. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    public const string BaseSceneName = "Main";

    public static void Register()
    {
        SoundEffects.Register();
        Tracks.Register();
        Looks.Register();
        ExercisePictures.Register();
        Furniture.Register();
        Scenes.Register(GymScene.Name, GymScene.Build);
        Scenes.Register(StageScene.Name, StageScene.Build);
        Fashion.Register();
        Scenes.Register(BaseSceneName, BaseScene.Build);
    }

    /// <summary>Loads the base scene as a player meets it: the first frame shows the splash alone, which moves while the rest of the
    /// scene is built behind it.</summary>
    public static void LoadSplashFirst()
    {
        var scene = new BaseScene();
        Scenes.Load(BaseSceneName, scene.BuildFront(), scene.BuildRest);
    }
}
