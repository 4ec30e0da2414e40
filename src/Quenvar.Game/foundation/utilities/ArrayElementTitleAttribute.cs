namespace Dravenkolis.Utils;

/// <summary>Names the member by which a tool should title the elements of a list.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ArrayElementTitleAttribute(string elementTitleVar) : Attribute
{
    public string Varname => elementTitleVar;
}
