namespace EscapeGame.Tivvel;

/// <summary>The captain, who hunts through his book for his place until he has his bookmark.</summary>
public sealed class Kelmoth_02_03_01_Manager : UseAfterTalkManager
{
    public required AnimeParam animeBookList;

    protected override void Talk(EventButton eventButton)
    {
        Play(eventButton);
        SetClear(talkFlag);
        Animate(animeBookList);
    }

    protected override void UseItem(EventButton eventButton)
    {
        if (Selected == useParam.ItemType) ClickUseButton(useParam, eventButton);
        else Animate(animeBookList);
    }
}
