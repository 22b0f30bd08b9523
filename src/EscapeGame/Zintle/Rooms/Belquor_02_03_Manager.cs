namespace EscapeGame.Zintle;

/// <summary>The barn from the yard, where the stage opens; the ladder and the hoisted bucket show on it once they are in place.</summary>
public sealed class Belquor_02_03_Manager : BaseRoom
{
    public required UseParam useLadderParam, useBucketParam;
    public required AnimeParam animeOpeningParam;

    protected override void OnShown() => OpenOrRepaint(Flag.OpeningSeen, animeOpeningParam);

    protected override void UpdateScreen() => Paint(
        Used(useBucketParam) ? useBucketParam.AfterSpriteName
        : Used(useLadderParam) ? useLadderParam.AfterSpriteName
        : useLadderParam.BeforeSpriteName);

    protected override void OnAnimeEnd()
    {
        SetClear(Flag.OpeningSeen);
        UpdateScreen();
    }
}
