namespace Quorvel.Engine;

/// <summary>
/// A content record that checks itself once when it loads: its own values, and the names it refers to
/// against the loaded index. Problems go to the report; nothing is thrown.
/// </summary>
public interface IContentRecord
{
    void Validate(ContentIndex index, ContentReport report);
}
