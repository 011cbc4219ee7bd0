-- Deep space: the backdrop of the space scenes, with its planets, sun, star bursts, rocks and dust, under a camera
-- that turns slowly. Its template sets all of it up; the script only shows it and leads back.

local Window = require "lib.Window"

local Space = Window.Define("UI/Space.prefab")

function Space:OnOpen(onLeave)
    self.onLeave = onLeave
    self:Spawn("Space/Cosmos.prefab")
end

function Space:OnBack()
    self.onLeave()
end

return Space
