-- The shell runs this file after every boot and restart. It defines what the shell calls, and leads from one screen
-- to the next; each screen is a module under screens/.

local Busy = require "screens.Busy"
local Dialog = require "screens.Dialog"
local Language = require "lib.Language"
local Map = require "screens.Map"
local Server = require "lib.Server"
local Title = require "screens.Title"
local Updates = require "lib.Updates"
local Window = require "lib.Window"

local log_in

local function show_title()
    Window.CloseAll()
    Server.Disconnect()
    Title:Open(log_in)
end

local function show_map(sector)
    Window.CloseAll()
    Map:Open(sector, show_title)
end

local function offer_retry(messageKey)
    Busy.Hide()
    Dialog:Open { message = messageKey, yes = "Net.Retry", onYes = log_in, onNo = show_title }
end

function log_in()
    Busy.Show("Net.Connecting")
    Server.LogIn(Language.Text("Title.GuestName"), Language.Current(), show_map, offer_retry)
end

GameApp = {}

local quitDialog

---Escape went down. A second press takes the question back.
function GameApp.AskQuit()
    if quitDialog and quitDialog.isOpen then
        quitDialog:Close()
    else
        quitDialog = Dialog:Open { message = "Quit.Question", yes = "Quit.Yes", onYes = UtilTool.CheckQuitGameApp }
    end
end

function GameApp.ResNeedUpdate()
    Updates.NoteNewer()
end

function GameApp.OnApplicationPause(paused)
    -- A game in the background may be ended without another word.
    if paused then Engine.Prefs.Save() end
end

function GameApp.SdkResult(code, argument)
    print("Platform result", code, argument)
end

function GameApp.GeTuiIntentMsg(message)
    print("Opened from a notification", message)
end

function GameApp.ResSubpackage(state, progress, sizeText, speedText)
    print("Background download", state, progress, sizeText, speedText)
end

print(("Stellvane %s, resources %s"):format(Engine.App.version, Updates.ResourceVersion()))
Language.Restore()
UtilTool.LoadBank("Banks/UI.bank")
AudioManager.Init()
Engine.Lighting.ambientColor = Engine.Color(0.07, 0.09, 0.17)

show_title()
-- Not just hidden: a restart then builds it anew, in the language of that time.
Game.Framework.GameResMgr.Ins:DestroyUpdateWindow()
