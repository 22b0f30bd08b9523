using static EscapeCommon.Stagecraft;

namespace StageTool.Tests;

/// <summary>Room classes with the faults and the odd habits that scene data alone cannot give.</summary>
public static class PlantedRooms
{
    public sealed class Throwing : AnimeAfterTapRoom
    {
        protected override void TapAnime(EventButton eventButton) => throw new IndexOutOfRangeException();
    }

    public sealed class Freezing : GetRoom
    {
        protected override void OnAnimeEnd() => GameManager.Instance.HideUI();
    }

    public sealed class Misspelling : GetRoom
    {
        protected override void OnAnimeEnd() => Paint("nowhere");
    }

    public sealed class Mute : GetRoom
    {
        protected override void OnAnimeEnd() => Play("kazoo");
    }

    public sealed class Unmarked : AnimeAfterTapRoom
    {
        protected override void OnAnimeEnd() => GameManager.Instance.ShowClearDialog();
    }

    /// <summary>Gives its prize only when its animation has ended.</summary>
    public sealed class LatePrize : SortRoom
    {
        protected override void OnAnimeEnd() => AddItem(Item.Key);
    }

    /// <summary>Passes the player on as soon as it is shown.</summary>
    public sealed class Corridor : BaseRoom
    {
        public required Room afterRoom;

        protected override void UpdateScreen() => MoveTo(afterRoom);
    }

    /// <summary>An order lock with no check button: it tries each entry as soon as it is whole.</summary>
    public sealed class SelfChecking : MoveAfterOrderLogicRoom
    {
        protected override void TapOrderButton(OrderButtonTypes type)
        {
            base.TapOrderButton(type);
            if (index == answers.Length) TapOrderAnswerButton(null!);
        }
    }

    /// <summary>A zoom behind a lid that is shut again on every visit.</summary>
    public sealed class Lidded : BaseRoom
    {
        public required EventButton lid;
        public required SceneObject inside;

        protected override void OnShown()
        {
            inside.Hide();
            lid.SetShown(true);
            AddClickHandler(lid, _ =>
            {
                lid.SetShown(false);
                inside.Show();
            });
        }

        protected override void UpdateScreen() { }
    }
}
