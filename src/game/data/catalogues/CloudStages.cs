/*
 * Converts stages between catalogue rows and the exchanged form, which carries no unlock state or
 * progress. The rows are copied on construction, so later edits to a stage do not reach this list.
 */
namespace RepsAndRunway.Game;

/// <summary>A list of stages in the form in which it is exchanged.</summary>
public sealed class CloudStages(List<StageData> list)
{
    public string time_created = DateTimeConverter.ToText(Time.Now);

    public List<StageCloud> list = list.ConvertAll(stage => new StageCloud
    {
        index = stage.index,
        id = stage.id,
        name = stage.name,
        description = stage.description,
        unlockPrice = stage.unlockPrice,
    });

    /// <summary>
    /// Overwrites five fields in place and returns the same object, so the stage keeps its unlock
    /// state and counters.
    /// </summary>
    public static StageData UpdateToStageData(StageData stageData, StageCloud i)
    {
        stageData.index = i.index;
        stageData.id = i.id;
        stageData.name = i.name;
        stageData.description = i.description;
        stageData.unlockPrice = i.unlockPrice;
        return stageData;
    }
}
