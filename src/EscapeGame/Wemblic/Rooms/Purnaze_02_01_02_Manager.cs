namespace EscapeGame.Wemblic;

/// <summary>The cat, who wants nothing until the bamboo has carried off her dumplings.</summary>
public sealed class Purnaze_02_01_02_Manager : Purnaze_01_02_02_02_Manager
{
    public required LogicFlags trapFlag;
    public AnimeParam? beforeAnimeList;

    protected override void Talk(EventButton eventButton)
    {
        if (IsClear(trapFlag)) base.Talk(eventButton);
        else Animate(eventButton, beforeAnimeList);
    }
}
