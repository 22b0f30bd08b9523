namespace EscapeGame.Plimbet;

/// <summary>What the baker, the hen and the cow share: asking for items in balloons, and being handed them.</summary>
internal static class Wishes
{
    public static bool AreMet(ItemTypes[] wishes) => wishes.All(item => item == ItemTypes.None || Used(item));

    /// <summary>Hands the selected item over if it is one of these, and says whether it was.</summary>
    public static bool PassItem(params ItemTypes[] wishes)
    {
        if (Selected == ItemTypes.None || !wishes.Contains(Selected)) return false;
        Play("item");
        RemoveItem(Selected);
        return true;
    }

    /// <summary>Shows the item in the balloon until it has been handed over; no item hides the balloon.</summary>
    public static void SetBalloon(SceneObject? balloon, Image picture, ItemTypes item)
    {
        if (balloon is null) return;
        balloon.SetShown(item != ItemTypes.None && !Used(item));
        if (item != ItemTypes.None) picture.Picture = ItemManager.Instance.GetItemImage(item);
    }
}
