using Hatchvale.Protocol.Chat;
using Hatchvale.Server.Lines;
using Hatchvale.Server.Records;

namespace Hatchvale.Server.Chat;

/// <summary>The way into the lobby.</summary>
internal sealed class ChatHub(Lobby lobby, RecordService records) : LineHub<ChatRequest, ChatEvent>(lobby, records)
{
    /// <summary>Several times a presence record. Every public text is copied to everybody, so this is kept small.</summary>
    public const int LargestMessage = 4 * 1024;
}
