namespace EscapeGame.Zintle;

/// <summary>The hay loft, whose dark back shows what lies there only once it has been lit.</summary>
public sealed class Belquor_02_03_02_Manager : UseRoom
{
    public required LogicParam logicParam;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        if (Used(useParam)) logicParam.Show();
        else logicParam.SetEnable(false);
    }
}
