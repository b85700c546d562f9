namespace Tunnoks.Game.Tutorial;

/// <summary>How far the tutorial has come. A script that was running begins again from its first stage.</summary>
public sealed class TutorialInfo
{
    public TutorialInfo() { }

    public TutorialInfo(Json json)
    {
        IsFinished = json[JsonKeys.TutorialFinished].Bool;
        ScenarioStage = json[JsonKeys.ScenarioStage].Int;
        ScriptStage = json[JsonKeys.ScriptStage].Int;
    }

    public bool IsFinished { get; set; }
    public int ScenarioStage { get; set; }
    public int ScriptStage { get; set; }

    public Json ToJson() =>
        new()
        {
            [JsonKeys.TutorialFinished] = IsFinished,
            [JsonKeys.ScenarioStage] = ScenarioStage,
            [JsonKeys.ScriptStage] = ScriptStage,
        };
}
