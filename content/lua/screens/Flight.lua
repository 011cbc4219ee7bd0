-- The ship in flight under the third-person camera: drags turn the view and pinches bring it nearer, and it eases
-- back to rest. The button switches the camera's bloom off and eases it on again.

local Window = require "lib.Window"

local BLOOM_EASE = 3 -- out-sine

local Flight = Window.Define("UI/Flight.prefab")

function Flight:OnOpen(onLeave)
    self.onLeave = onLeave
    -- The screens beneath, and what they show in the world, wait out of sight.
    self.hidden = {}
    local stage = self.root.transform.parent
    for i = 0, stage.childCount - 1 do
        local other = stage:GetChild(i).sceneObject
        if other ~= self.root and other.activeSelf and not other.awaitsDestruction then
            other:SetActive(false)
            self.hidden[#self.hidden + 1] = other
        end
    end
    self.scene = self:Spawn("Flight/Scene.prefab")
    self.camera = ThirdCamera.Instance
    self.camera:InitBloom()
    self.bloomOn = true
end

function Flight:OnBloom()
    self.bloomOn = not self.bloomOn
    if self.bloomOn then
        self.camera:DoResetBloomValue(0.6, BLOOM_EASE)
    else
        self.camera:SetBloomValue(0, -1)
    end
end

function Flight:OnBack()
    self:Close()
    if self.onLeave then self.onLeave() end
end

function Flight:OnClose()
    for _, other in ipairs(self.hidden) do
        if other:Exists() then other:SetActive(true) end
    end
end

return Flight
