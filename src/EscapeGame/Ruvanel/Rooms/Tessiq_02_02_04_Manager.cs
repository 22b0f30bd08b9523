/*
 * Runs two rounds on one wagon: cheese on, ride, key off, then magnet on, ride, panel off. The
 * rides are not started here; the control box's switch sets their flags, and this room only reads
 * them. Every repaint works out the picture and the four buttons from the used and taken items and
 * those two flags.
 */
namespace EscapeGame.Ruvanel;

/// <summary>The railway's wagon at the tunnel mouth: cheese and magnet go on it, and it comes back with what they fetched.</summary>
public class Tessiq_02_02_04_Manager : BaseRoom
{
    public required UseParam useCheeseParam;
    public required GetParam getKeyParam;
    public required UseParam useMagnetParam;
    public required GetParam getPanelParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useCheeseParam.UseButton, UseChesse);
        AddClickHandler(getKeyParam.GetButton, GetKey);
        AddClickHandler(useMagnetParam.UseButton, UseMagnet);
        AddClickHandler(getPanelParam.GetButton, GetPanel);
    }

    /// <summary>The get records' after pictures show the thing still lying on the wagon, ready to be taken.</summary>
    protected override void UpdateScreen()
    {
        var cheese = Used(useCheeseParam);
        var magnet = Used(useMagnetParam);
        var key = Got(getKeyParam);
        var panel = Got(getPanelParam);
        var cheeseRide = IsClear(Flag.CheeseRide);
        var magnetRide = IsClear(Flag.MagnetRide);
        // Settles the magnet's round first: the panel's picture shows only between the ride and
        // the pick-up, and the magnet's own picture before and after that.
        var picture = magnet
            ? !panel && magnetRide ? getPanelParam.AfterSpriteName : useMagnetParam.AfterSpriteName
            : useCheeseParam.BeforeSpriteName;
        // The cheese's round then overrides that choice while it is unfinished. With the cheese on
        // and no ride yet, the second branch paints the cheese; after the ride the first paints
        // the key; once the key is taken neither applies, and the picture chosen above stands.
        if (cheeseRide && !key) picture = getKeyParam.AfterSpriteName;
        else if (!cheeseRide && cheese) picture = useCheeseParam.AfterSpriteName;
        Paint(picture);
        useCheeseParam.UseButton?.SetShown(!cheese);
        getKeyParam.GetButton?.SetShown(cheeseRide && !key);
        // Waits for the key, so that the magnet's round cannot start before the cheese's is over.
        useMagnetParam.UseButton?.SetShown(key && !magnet);
        getPanelParam.GetButton?.SetShown(magnetRide && !panel);
    }

    protected virtual void UseChesse(EventButton button) => ClickUseButton(useCheeseParam, button);

    protected virtual void GetKey(EventButton button) => ClickGetButton(getKeyParam, button);

    protected virtual void UseMagnet(EventButton button) => ClickUseButton(useMagnetParam, button);

    protected virtual void GetPanel(EventButton button) => ClickGetButton(getPanelParam, button);
}
