/*
 * Starts the social client against a loopback server and checks that the remote switch decides
 * whether the chat is initialised and a connection opened. The config is loaded before Init runs,
 * so the switch is already in place when the client starts.
 */
using System.Text.Json.Nodes;
using HalvexSDK;
using HalvexSocial;

namespace Ringside.Game.Tests.Chat;

public sealed class ChatStartTests : IDisposable
{
    private readonly TeamChatFixture _chat = new();

    public void Dispose() => _chat.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_social_client_joins_the_team_chat_only_when_the_switch_is_on(bool enabled, int connections)
    {
        // Keys and values are parallel arrays of text, so the switch travels as "True" or "False"
        // at the same index as its key.
        var remote = new JsonObject
        {
            ["data"] = new JsonObject
            {
                ["keys"] = new JsonArray("halvex_chat_enabled"),
                ["values"] = new JsonArray(enabled.ToString()),
            },
        };
        RemoteConfig.GetInstance().Load(remote.ToJsonString());
        var initialised = false;
        Social.Instance.OnInitializeCallback = () => initialised = true;

        _chat.Host.Invoke(() => Social.Instance.Init(new(HalvexEnvironment.Production)));
        _chat.Host.Settle(() => initialised);
        Assert.Equal(enabled, HalvexSocial.Chat.HalvexChat.IsInitialized);
        _chat.Host.Settle(() => _chat.Server.Received.Count == connections);

        Assert.Equal(connections, _chat.Server.Connections);
        Assert.Equal(connections, _chat.Server.ReceivedTypes.Count(type => type == "connect"));
    }
}
