-- The star map: the server's planets under the map camera, their name tags, and the bar with the player's figures.

local MapCamera = require "world.MapCamera"
local Menu = require "screens.Menu"
local Planet = require "world.Planet"
local PlanetWindow = require "screens.PlanetWindow"
local Window = require "lib.Window"

-- In canvas units: the smallest target for a finger, and the gap between a planet and its tag.
local TAP_RADIUS, TAG_GAP = 44, 30

local Map = Window.Define("UI/Map.prefab")

---@param sector table a game.LoginReply
function Map:OnOpen(sector, onLeave)
    local player = sector.player
    self.onLeave = onLeave
    self:SetPlainText("Bar/Name", player.name)
    self:SetText("Bar/Level", "Map.Level", player.level)
    self:SetPlainText("Bar/Credits/Amount", UtilTool.GetNormalNumber64(player.credits))

    local space = self:Spawn("Space/Sector.prefab").transform
    self.camera = MapCamera.New(space:Find("Rig/Camera"))
    self.canvas = self.root:GetComponent(Engine.Canvas)
    self.reticle = self:Find("Tags/Reticle")

    self.planets = {}
    for i, record in ipairs(sector.planets) do
        local planet = Planet.New(record, player.name, space)
        planet.tag = self:AddTag(planet)
        self.planets[i] = planet
        if record.id == player.home_planet then self.home = planet end
    end
    Planet.DrawLanes(self.planets, space:Find("Lane").sceneObject)

    self.tapHandle = TouchGesture.Register("TapGesture", function(tap) self:OnTap(tap) end)
    self.pinchHandle = TouchGesture.Register("PinchGesture", function(pinch) self.camera:Pinch(pinch) end)
    Looper.LateUpdate:Add(self.Follow, self)
end

function Map:OnClose()
    Looper.LateUpdate:Remove(self.Follow, self)
    TouchGesture.Remove("TapGesture", self.tapHandle)
    TouchGesture.Remove("PinchGesture", self.pinchHandle)
    for _, planet in ipairs(self.planets) do
        planet:Release()
    end
end

function Map:AddTag(planet)
    local tag = self:Find("Tags/Tag").sceneObject:Copy(self:Find("Tags"))
    local label = tag:GetComponentInChildren(Engine.RichLabel, true)
    label.text, label.color = planet.record.name, planet.color
    tag.transform:SetSizeDeltaEx(label.preferredWidth + 32, 40)
    tag:SetActive(true)
    return tag.transform
end

---Keeps the tags and the reticle on their planets. It runs every frame, so it uses only members that make no garbage.
function Map:Follow()
    self.camera:Adjust()
    local scale = self.canvas.scaleFactor
    for _, planet in ipairs(self.planets) do
        local x, y, radius = self.camera:Project(planet.record)
        x, y, radius = x / scale, y / scale, radius / scale
        planet.tag:SetAnchoredPositionEx(x, y - radius * (planet == self.selected and 1.5 or 1.1) - TAG_GAP)
        if planet == self.selected then
            self.reticle:SetAnchoredPositionEx(x, y)
            self.reticle:SetSizeDeltaEx(radius * 3, radius * 3)
        end
    end
end

function Map:OnTap(tap)
    local position = tap.position
    -- By the second tap of a double one, the camera has carried the planet away from under the finger.
    if tap.tapCount > 1 or Engine.EventSystem.IsObjectAt(position) then return end
    for _, planet in ipairs(self.planets) do
        local x, y, radius = self.camera:Project(planet.record)
        local reach = math.max(radius, TAP_RADIUS * self.canvas.scaleFactor)
        if (position.x - x) ^ 2 + (position.y - y) ^ 2 <= reach ^ 2 then return self:Select(planet) end
    end
    self:Select(nil)
end

function Map:Select(planet)
    if self.details then self.details:Dismiss() end
    self.selected, self.details = planet, nil
    self.reticle.sceneObject:SetActive(planet ~= nil)
    if not planet then return end

    AudioManager.PlayBtnAudio(0)
    self:PopUp("Tags/Reticle")
    self.camera:ShowAboveWindow(planet.record)
    self.details = PlanetWindow:Open(planet, function() self:Select(nil) end)
end

function Map:OnHome()
    self.camera:Show(self.home.record)
end

function Map:OnMenu()
    Menu:Open(self.onLeave)
end

return Map
