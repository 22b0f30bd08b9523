/*
 * Runs three jar buttons through one routine: each click handler passes its own jar's parameters
 * to Take, which forwards the click to ClickGetButton only while that jar's item does not count as
 * got. UpdateScreen shows the buttons and OnAnimeStart hides them for the length of an animation.
 */
namespace EscapeGame.Drosk;

/// <summary>The three jars of ingredients. Each gives again once what it gave has gone into the flask.</summary>
public sealed class Teluvar_03_04_01_02_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required GetParam GetCapsule1Param, GetCapsule2Param, GetCapsule3Param;

    protected override void OnShown()
    {
        AddClickHandler(GetCapsule1Param.GetButton, GetCapsule1);
        AddClickHandler(GetCapsule2Param.GetButton, GetCapsule2);
        AddClickHandler(GetCapsule3Param.GetButton, GetCapsule3);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        ShowJars(true);
    }

    protected override void OnAnimeStart() => ShowJars(false);

    private void ShowJars(bool shown)
    {
        foreach (var jar in (GetParam[])[GetCapsule1Param, GetCapsule2Param, GetCapsule3Param]) jar.GetButton?.SetShown(shown);
    }

    private void GetCapsule1(EventButton button) => Take(GetCapsule1Param, button);

    private void GetCapsule2(EventButton button) => Take(GetCapsule2Param, button);

    private void GetCapsule3(EventButton button) => Take(GetCapsule3Param, button);

    private void Take(GetParam jar, EventButton button)
    {
        // UpdateScreen shows the buttons whether or not a jar has given, so this test alone keeps
        // a second click from giving again. It passes once more after TeluvarItemDialog sets the
        // ingredient's status back to None.
        if (!Got(jar)) ClickGetButton(jar, button);
    }
}
