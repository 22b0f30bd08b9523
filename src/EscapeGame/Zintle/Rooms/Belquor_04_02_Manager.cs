namespace EscapeGame.Zintle;

/// <summary>The lamplighter's hut, locked until its code is found, and warmly lit inside once it is open.</summary>
public sealed class Belquor_04_02_Manager : LogicSingleRoom
{
    public required LogicParam bucketParam;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        bucketParam.Show();
    }
}
