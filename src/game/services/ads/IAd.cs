namespace RepsAndRunway.Game;

/// <summary>A slot that is loaded, shown, and loaded again.</summary>
public interface IAd
{
    AdHandlers? Handlers { get; set; }

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();

    void Destroy();
}
