namespace Engine;

/// <summary>Answers the conditions that sets ask, such as <c>got Key</c>. Its answers never change.</summary>
public interface IFacts
{
    bool Holds(string fact);
}
