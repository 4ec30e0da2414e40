namespace Quenvar.Engine;

/// <summary>
/// A check over the content as a whole, such as the text table's. Every class that implements this is found and run
/// by the content check. A file that only code asks for is checked by loading it here.
/// </summary>
public interface IContentAudit
{
    IEnumerable<ContentFault> Audit(ContentLibrary library);
}
