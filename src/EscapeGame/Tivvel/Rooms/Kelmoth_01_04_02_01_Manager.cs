/*
 * Answers the button according to two separate conditions: whether both cells are in, and whether
 * the useParam item has been placed. Without power, only an animation plays. With power,
 * PushButton gives the leaf on the first press, and on every press starts the notes and then the
 * room's animation.
 */
namespace EscapeGame.Tivvel;

/// <summary>The music box. With both cells in, notes rise from its three horns, and the first tune gives a leaf.</summary>
public sealed class Kelmoth_01_04_02_01_Manager : BaseRoom
{
    private static readonly Flight Left = new(new(-199, 85), new(-329, 211));
    private static readonly Flight Centre = new(new(0, 160), new(0, 310));
    private static readonly Flight Right = new(new(214, 72), new(332, 252));
    /// <summary>
    /// Six flights, each from a horn outwards, played in this order.
    /// </summary>
    private static readonly Flight[] Tune = [Left, Right, Left, Centre, Centre, Right];

    public PictureName lightUpSprite;
    public required UseParam useParam;
    public required EventButton animeButton;
    public required AnimeParam animeOkFirstParam, animeOkParam, animeNgNoChildParam, animeNgChildParam;
    public required Image musicTone;

    private static bool HasPower => Used(Item.DrawerCell, Item.PianoCell);

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useParam.UseButton, UseItem);
        AddClickHandler(animeButton, PushButton);
    }

    protected override void UpdateScreen()
    {
        Paint(HasPower ? lightUpSprite : useParam.SpriteName);
        useParam.UseButton?.SetShown(!Used(useParam));
        // Each redraw hides the note, so it shows only while a tune runs.
        musicTone.Object.Hide();
    }

    private void UseItem(EventButton button) => ClickUseButton(useParam, button);

    private void PushButton(EventButton button)
    {
        Play(button);
        if (!HasPower)
        {
            Animate(Used(useParam) ? animeNgChildParam : animeNgNoChildParam);
            return;
        }
        // Read before the flag is set, because the choice of animation below still needs the old
        // value. Later presses add no second leaf.
        var first = !IsClear(Flag.TunePlayed);
        if (first)
        {
            AddItem(Item.GoldLeaf);
            SetClear(Flag.TunePlayed);
        }
        PlayNotes();
        Animate(first ? animeOkFirstParam : animeOkParam);
    }

    private void PlayNotes()
    {
        // The delay of 1 and six flights of 1.001 each make the tune about 7 long.
        var notes = new TweenSequence { Delay = 1, OnStart = ShowClearNote, OnComplete = musicTone.Object.Hide };
        foreach (var (from, to) in Tune)
        {
            // One image serves all the notes, so it jumps back to the horn at full opacity before
            // each flight.
            notes.Append(Tween.Move(musicTone.Object, from, .001f)).Join(Tween.Fade(musicTone, 1, .001f));
            // Joined to the move, so the note fades out as it travels and is invisible before the
            // next jump.
            notes.Append(Tween.Move(musicTone.Object, to, 1, Ease.InOutSine)).Join(Tween.Fade(musicTone, 0, 1, Ease.OutSine));
        }
        notes.Play();
    }

    private void ShowClearNote()
    {
        musicTone.Object.Show();
        // Starts transparent, so the image stays unseen until the first flight places it.
        musicTone.Color = musicTone.Color.WithAlpha(0);
    }

    private sealed record Flight(Vector2 From, Vector2 To);
}
