namespace EscapeGame.Drosk;

/// <summary>The potting bench: the strawberry under its locked cloche, and the big pot that is sown in a close-up of its own.</summary>
public sealed class Teluvar_02_01_01_01_Manager : GetAfterLogicRoom
{
    public required UseParam useParam;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        if (Used(useParam.ItemType)) Paint(useParam.AfterSpriteName);
        getParam.AfterUI?.SetShown(Got(getParam));
    }
}
