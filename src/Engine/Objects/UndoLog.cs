using System.Reflection;

namespace Engine;

/// <summary>
/// Makes one tap all or nothing. It keeps a shallow copy of each object before the tap changes it, so
/// state that a tap can change is replaced, never altered in place (<c>list = [.. list, item]</c>).
/// </summary>
public sealed class UndoLog
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> Copy =
        typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Action> effects = [];

    /// <summary>Raised with the reason after a tap or step was taken back.</summary>
    public event Action<string>? Refused;

    internal bool IsOpen { get; private set; }

    /// <summary>Call before changing an object that is not a shown component; those are remembered anyway.</summary>
    public void Remember(object target)
    {
        if (IsOpen && !copies.ContainsKey(target)) copies[target] = Copy(target);
    }

    /// <summary>Holds back something that cannot be undone, such as a sound, until the tap has gone through.</summary>
    public void OnCommit(Action effect)
    {
        if (IsOpen) effects.Add(effect);
        else effect();
    }

    /// <summary>Returns false if the action was refused and taken back.</summary>
    internal bool Run(Action action)
    {
        IsOpen = true;
        try
        {
            action();
            IsOpen = false;
            foreach (var effect in effects) effect();
            return true;
        }
        catch (RefusedException refusal)
        {
            foreach (var (target, copy) in copies) Restore(target, copy);
            Refused?.Invoke(refusal.Message);
            return false;
        }
        finally
        {
            IsOpen = false;
            copies.Clear();
            effects.Clear();
        }
    }

    private static void Restore(object target, object copy)
    {
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields)) field.SetValue(target, field.GetValue(copy));
        }
    }
}
