/*
 * Turns text and objects into JSON messages for the desktop tool and sends them as UTF-8 over the
 * connection. The output builders all end in CreateOutputMessage, and the send methods pass their
 * result to the byte-array Send, which frames it and reports a failed write as false. The file
 * list, existence and read messages are only built here, so a caller hands them to Send itself.
 */
using System.Text;
using Pommo.Utilities;

namespace Pommo.Debugging.TcpServer;

internal sealed partial class Client
{
    /// <summary>
    /// The file name survives only for MessageTarget.File; OutPutMessageData blanks it for the
    /// console.
    /// </summary>
    public static string CreateOutputMessage<T>(T data, MessageTarget target, string fileName = "") =>
        StoredJson.Serialize(new OutPutMessageData<T>(target, fileName, data));

    public static string CreateOutPutStringMessage(string text, MessageTarget target, string fileName = "") =>
        CreateOutputMessage(text, target, fileName);

    public static string CreateOutPutObjectMessage<T>(T obj, MessageTarget target, string fileName = "") =>
        CreateOutputMessage(obj, target, fileName);

    public static string CreateFileListMessage(string parentDirectory) => StoredJson.Serialize(new GetFileListMessageData(parentDirectory));

    public static string CreateExistFileMessage(string fileName) => StoredJson.Serialize(new ExistFileMessageData(fileName));

    public static string CreateReadFileMessage(string fileName) => StoredJson.Serialize(new ReadFileMessageData(fileName));

    public bool Send(string text) => Send(Encoding.UTF8.GetBytes(text));

    public bool SendStringMessage(string text, MessageTarget target, string fileName = "") =>
        Send(CreateOutPutStringMessage(text, target, fileName));

    public bool SendObjectMessage<T>(T obj, MessageTarget target, string fileName = "") =>
        Send(CreateOutPutObjectMessage(obj, target, fileName));
}
