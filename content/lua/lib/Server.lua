-- The conversation with the game server. Its messages are described in assets/Proto/Game.proto.

local Net = Game.Framework.GameNetMgr.Ins
local Resources = Game.Framework.GameResMgr.Ins

local SCHEMA = "Proto/Game.pb"
local ANSWER_SECONDS = 10

pb.load(Resources:LoadTextAssetSync(SCHEMA).bytes)
Resources:UnloadAsset(SCHEMA)

local LOGIN = pb.enum("game.Command", "LOGIN")
local OK = pb.enum("game.Result", "OK")

local Server = {}

local sentCount = 0
local timeout

local function send(command, messageType, message)
    sentCount = sentCount + 1
    Net:SendDirectGame(command, pb.encode(messageType, message), sentCount)
end

function Server.Disconnect()
    Routine.Stop(timeout)
    Net.OnNetClientConnected, Net.OnNetClientRecv, Net.OnNetClientError = nil, nil, nil
    Net:CloseGame()
end

---Connects and logs in.
---@param onLoggedIn fun(reply: table) gets the game.LoginReply
---@param onFailed fun(messageKey: string) also when the connection is lost later on
function Server.LogIn(name, language, onLoggedIn, onFailed)
    local wasConnected = false

    local function fail(messageKey)
        Server.Disconnect()
        onFailed(messageKey)
    end

    Server.Disconnect()
    Net.OnNetClientConnected = function()
        wasConnected = true
        send(LOGIN, "game.LoginRequest", { name = name, language = language })
    end
    Net.OnNetClientRecv = function(command, body, result)
        if command ~= LOGIN then return end
        if result ~= OK then return fail("ServerCode." .. result) end
        Routine.Stop(timeout)
        onLoggedIn(pb.decode("game.LoginReply", body))
    end
    Net.OnNetClientError = function()
        fail(wasConnected and "Net.Lost" or "Net.Unreachable")
    end
    timeout = Routine.Start(function()
        Routine.WaitSeconds(ANSWER_SECONDS)
        fail("Net.Unreachable")
    end)

    local host, port = Core.Global.GetValue("GAME_SERVER"):match("^(.+):(%d+)$")
    if not host then return fail("Net.Unreachable") end
    Net:ConnectGame(host, tonumber(port))
end

return Server
