namespace EscapeCommon;

/// <summary>
/// What a room screen does. When shown it repaints from saved progress and listens to its targets; a tap
/// changes progress and plays an animation, after which it repaints again.
/// </summary>
public abstract class BaseRoom : Component
{
    private (EventButton Button, EventButton.ClickHandler Handler)[] handlers = [];

    /// <summary>The room's picture.</summary>
    protected Image OwnImage => Object.Get<Image>() ?? throw Object.Source.Error($"{GetType().Name} needs an Image on its object");

    protected override void OnShown() => UpdateScreen();

    /// <summary>Removes every handler that <see cref="AddClickHandler"/> added, so no room has to list them twice.</summary>
    protected override void OnHidden()
    {
        foreach (var (button, handler) in handlers) RemoveClickHandler(button, handler);
    }

    protected abstract void UpdateScreen();

    /// <summary>Listens to the target, if there is one, until the room is hidden.</summary>
    protected virtual void AddClickHandler(EventButton? button, EventButton.ClickHandler handler)
    {
        // A room that has already moved on from its OnShown would never be told to let go.
        if (button is null || !IsLive) return;
        App.Current.Undo.Remember(button);
        button.Clicked += handler;
        handlers = [.. handlers, (button, handler)];
    }

    protected virtual void RemoveClickHandler(EventButton? button, EventButton.ClickHandler handler)
    {
        if (button is null || Array.IndexOf(handlers, (button, handler)) is not (>= 0 and var index)) return;
        App.Current.Undo.Remember(button);
        button.Clicked -= handler;
        handlers = [.. handlers[..index], .. handlers[(index + 1)..]];
    }

    /// <summary>Without frames, both hooks run at once and nothing is hidden.</summary>
    protected virtual IEnumerable<Wait> DoAnimation(AnimeParam? animeParams, SceneObject? inputUI)
    {
        OnAnimeStart();
        if (animeParams?.Exists() == true) yield return Wait.For(GameManager.Instance.DoAnime(OwnImage, animeParams, inputUI));
        OnAnimeEnd();
    }

    protected virtual void OnAnimeStart() { }

    protected virtual void OnAnimeEnd() => UpdateScreen();

    protected virtual void ClickGetButton(GetParam param, EventButton eventButton)
    {
        Play(eventButton);
        AddItem(param.ItemType);
        Animate(param.AnimeParams);
    }

    /// <summary>With the wrong item, or none, nothing happens and nothing sounds.</summary>
    protected virtual void ClickUseButton(UseParam param, EventButton eventButton)
    {
        if (!UsedItem(param)) return;
        Play(eventButton);
        if (param.ItemGotAfterUsed != ItemTypes.None) AddItem(param.ItemGotAfterUsed);
        Animate(param.AnimeParams);
    }

    /// <summary>Uses the selected item if it is the record's, and says whether it was.</summary>
    protected virtual bool UsedItem(UseParam param)
    {
        if (Selected != param.ItemType) return false;
        if (param.RemoveItem) RemoveItem(param.ItemType);
        if (param.UsedFlag != LogicFlags.None) SetClear(param.UsedFlag);
        return true;
    }

    protected void Paint(PictureName name) => OwnImage.Paint(name);

    protected void Animate(AnimeParam? animeParams, SceneObject? inputUI = null) => StartSequence(DoAnimation(animeParams, inputUI));

    /// <summary>Plays the target's sound, then the animation.</summary>
    protected void Animate(EventButton tapped, AnimeParam? animeParams)
    {
        Play(tapped);
        Animate(animeParams);
    }

    /// <summary>For a stage's first screen: plays the opening unless its flag says it has been seen.</summary>
    protected void OpenOrRepaint(LogicFlags openingFlag, AnimeParam opening)
    {
        if (IsClear(openingFlag)) UpdateScreen();
        else Animate(opening);
    }

    /// <summary>Repeats the frames, with the controls live, until stopped or the room is hidden.</summary>
    protected IEnumerable<Wait> Loop(Func<AnimeParam?> frames)
    {
        while (true) yield return Wait.For(GameManager.Instance.DoAnimeWithoutHide(OwnImage, frames()));
    }
}
