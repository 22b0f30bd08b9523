/*
 * Holds two pick-ups on one picture. The bottle can be taken from the start, while the ball waits
 * for TillGapCleared, which is not set here; UpdateScreen reads all three states afresh.
 */
namespace EscapeGame.Loffin;

/// <summary>The counter top: an empty bottle, and later the ball that the grabber brings out from behind the till.</summary>
public sealed class Wendrak_01_01_01_Manager : BaseRoom
{
    public required GetParam getBinParam, getBallCParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getBinParam.GetButton, GetBin);
        AddClickHandler(getBallCParam.GetButton, GetBallC);
    }

    protected override void UpdateScreen()
    {
        var gotBin = Got(getBinParam);
        var gotBall = Got(getBallCParam);
        var ballOut = IsClear(Flag.TillGapCleared);
        // The ball's states outrank the bottle's: once the gap is cleared, the picture comes from
        // getBallCParam whether or not the bottle was taken.
        Paint(gotBall ? getBallCParam.AfterSpriteName
            : ballOut ? getBallCParam.BeforeSpriteName
            : gotBin ? getBinParam.AfterSpriteName : getBinParam.BeforeSpriteName);
        getBinParam.GetButton?.SetShown(!gotBin);
        getBallCParam.GetButton?.SetShown(ballOut && !gotBall);
    }

    private void GetBin(EventButton button) => ClickGetButton(getBinParam, button);

    private void GetBallC(EventButton button) => ClickGetButton(getBallCParam, button);
}
