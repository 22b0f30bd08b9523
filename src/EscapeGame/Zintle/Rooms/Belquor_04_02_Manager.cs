namespace EscapeGame.Zintle;

/// <summary>The lamplighter's hut, locked until its code is found, with the water butt beside it.</summary>
public sealed class Belquor_04_02_Manager : LogicSingleRoom
{
    public required LogicParam bucketParam;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        bucketParam.Show();
    }
}
