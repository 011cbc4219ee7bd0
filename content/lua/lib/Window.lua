-- What every screen stands on. A screen is a template and a table of functions:
--
--     local Shop = Window.Define("UI/Shop.prefab")
--     function Shop:OnOpen(goods) self:SetText("Title", "Shop.Title", #goods) end
--     function Shop:OnBuy() self:Close() end      -- a click on the template's button named "Buy"
--     Shop:Open(goods)

local Resources = Game.Framework.GameResMgr.Ins
local LocalizeText = Varnik.Lang.LocalizeText

local CLICK = 1
local DESIGN_ASPECT = 750 / 1334

---@class Window
---@field root Engine.SceneObject
---@field isOpen boolean
---@field OnOpen? fun(self, ...)
---@field OnClose? fun(self)
local Window = {}
Window.__index = Window

local open = {}

-- A restart replaces the scripts but leaves the scene alone. So all that they show stands under one object, which the
-- next scripts clear away.
local leftover = Engine.Scene.Find("Screens")
if leftover then leftover:Destroy() end
local stage = Engine.SceneObject("Screens").transform

-- The whole design stays in view: by its height on a wider screen, by its width on a narrower one.
local function fit_to_screen()
    local match = Engine.Screen.width > Engine.Screen.height * DESIGN_ASPECT and 1 or 0
    for _, window in ipairs(open) do
        window.scaler.matchWidthOrHeight = match
    end
end
Looper.Update:Add(fit_to_screen)

---@param template string the asset path of a template whose root has a Canvas and a CanvasScaler
function Window.Define(template)
    local screen = setmetatable({ template = template }, Window)
    screen.__index = screen
    return screen
end

function Window.CloseAll()
    while #open > 0 do
        open[#open]:Close()
    end
end

---Shows a new window of this screen, and passes the arguments to its OnOpen.
function Window:Open(...)
    local window = setmetatable({ isOpen = true, assets = {}, copies = {} }, self)
    window.root = window:Spawn(self.template)
    window.scaler = window.root:GetComponent(Engine.CanvasScaler)
    open[#open + 1] = window
    fit_to_screen()

    UtilTool.BasePanelAwake(window.root, window)
    if window.OnOpen then window:OnOpen(...) end
    print("Opened " .. self.template)
    return window
end

function Window:Close()
    if not self.isOpen then return end
    self.isOpen = false
    for i = #open, 1, -1 do
        if open[i] == self then table.remove(open, i) end
    end

    if self.OnClose then self:OnClose() end
    for _, copy in ipairs(self.copies) do
        copy:Destroy()
    end
    Resources:UnloadAssetList(self.assets)
end

---Copies a template into the scene, for as long as the window is open.
---@return Engine.SceneObject
function Window:Spawn(path)
    local template = Resources:LoadPrefabSync(path) or error("there is no template " .. path, 2)
    local copy = template:Copy(stage)
    copy.name = template.name
    table.insert(self.assets, path)
    table.insert(self.copies, copy)
    return copy
end

---The transform at a path under the window's root, or its component of the given class.
function Window:Find(path, class)
    local node = self.root.transform:Find(path) or error(("%s has no %s"):format(self.template, path), 2)
    if not class then return node end
    return node:GetComponent(class)
end

---Shows a localized text with its arguments. It follows a change of language.
function Window:SetText(path, key, ...)
    self:Find(path, LocalizeText):SetText(key, ...)
end

---Shows a text as it is, such as a name from the server.
function Window:SetPlainText(path, text)
    local label = self:Find(path, Engine.RichLabel)
    label.readsTags = false
    label.text = text
end

---Lets a panel spring into view.
function Window:PopUp(path)
    local panel = self:Find(path)
    panel:SetLocalScaleEx(0.85, 0.85, 1)
    panel:DOScaleEx(1, 1, 1, 0.22):WithEase(Engine.Ease.OutBack)
end

---The shell calls this for the buttons under the root. A click goes to "On" and the button's name, with the two
---parameters that the template gave the button.
function Window:OnEvent(sender, code, args)
    if code ~= CLICK or not self.isOpen then return end
    local handler = self["On" .. sender.name] or error(("%s: no function On%s"):format(self.template, sender.name))
    handler(self, args[1], args[2])
end

return Window
