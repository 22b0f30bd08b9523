namespace EscapeGame.Zintle;

/// <summary>The loft's hoist: the screwdriver mends its pulley, and the bucket then goes down on its rope.</summary>
public sealed class Belquor_02_03_02_01_Manager : BaseRoom
{
    public required UseParam useDriverParam, useBucketParam;
    public required Room destRoom;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useDriverParam.UseButton, UseDriver);
        AddClickHandler(useBucketParam.UseButton, UseBucket);
    }

    protected override void UpdateScreen() => Paint(UsesInOrder.Show(useDriverParam, useBucketParam));

    protected override void OnAnimeEnd()
    {
        if (Used(useBucketParam)) MoveTo(destRoom);
        else UpdateScreen();
    }

    private void UseDriver(EventButton button) => ClickUseButton(useDriverParam, button);

    private void UseBucket(EventButton button) => ClickUseButton(useBucketParam, button);
}
