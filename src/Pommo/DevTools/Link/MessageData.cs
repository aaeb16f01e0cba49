/*
 * Defines the shapes of the messages that are serialized for the desktop tool. The base carries
 * the sender's address, the message type and the output target, and each derived class fixes its
 * type string and adds its own fields.
 */
using System.Text.Json.Serialization;

namespace Pommo.Debugging.TcpServer;

/// <summary>Where the tool puts an output message.</summary>
internal enum MessageTarget
{
    Console = 0,
    File = 1,
}

/// <summary>What every message to the tool begins with.</summary>
internal abstract class MessageData(string messageType, string outPutTarget = "")
{
    /// <summary>
    /// Properties without an order count as 0, so -1 writes the shared ones ahead of the derived
    /// class's. The address is looked up anew for each message, and is empty when none is found.
    /// </summary>
    [JsonPropertyOrder(-1)]
    public string Client = IpAddressGetter.GetIpv4Address() ?? "";

    [JsonPropertyOrder(-1)]
    public string MessageType = messageType;

    [JsonPropertyOrder(-1)]
    public string OutPutTarget = outPutTarget;
}

internal sealed class OutPutMessageData<TData>(MessageTarget target, string fileName, TData data) : MessageData("OutPut", target.ToString())
{
    public string FileName = target == MessageTarget.File ? fileName : "";
    public TData Data = data;
}

internal sealed class GetFileListMessageData(string targetDirectory) : MessageData("GetFileList")
{
    public string TargetDirectory = targetDirectory;
}

internal sealed class ExistFileMessageData(string fileName) : MessageData("ExistFile")
{
    public string FileName = fileName;
}

internal sealed class ReadFileMessageData(string fileName) : MessageData("ReadFile")
{
    public string FileName = fileName;
}
