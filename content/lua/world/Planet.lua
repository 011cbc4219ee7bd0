-- A planet on the map: a pooled entity whose body is loaded from a bundle.

local KINDS = { TERRAN = "Terran", DESERT = "Desert", ICE = "Ice", LAVA = "Lava", GAS = "Gas", OCEAN = "Ocean" }
local OWN, FOREIGN, UNCLAIMED =
    UtilTool.HexColor(0xFFC857FF), UtilTool.HexColor(0xFF8F9CFF), UtilTool.HexColor(0xB4D4F5FF)

local Planet = {}
Planet.__index = Planet

---@param record table a game.Planet
function Planet.New(record, playerName, parent)
    local self = setmetatable({ record = record }, Planet)
    -- A newer server may send a kind that these scripts do not know.
    self.kind = KINDS[record.kind] or KINDS.DESERT
    self.color = record.owner == playerName and OWN or record.owner == "" and UNCLAIMED or FOREIGN

    self.entity = Pelma.Game.EntityBase.Create("EntityBase")
    local transform = self.entity.transform
    transform:SetParent(parent)
    transform:SetPositionEx(record.x, 0, record.z)
    transform:SetLocalScaleEx(record.radius, record.radius, record.radius)
    self.entity:LoadBodyAsync(("Planets/%s.prefab"):format(self.kind))
    return self
end

---Hands the entity and its body back to their pools.
function Planet:Release()
    self.entity:DeleteSelf()
end

local function distance(a, b)
    return math.sqrt((a.x - b.x) ^ 2 + (a.z - b.z) ^ 2)
end

local function nearest_inward(planet, planets)
    local centre, from = { x = 0, z = 0 }, planet.record
    local nearest
    for _, other in ipairs(planets) do
        local isInward = distance(other.record, centre) < distance(from, centre)
        if isInward and (not nearest or distance(other.record, from) < distance(nearest, from)) then
            nearest = other.record
        end
    end
    return nearest
end

---Joins each planet to its nearest neighbour on the way to the centre.
---@param model Engine.SceneObject an inactive line renderer to copy
function Planet.DrawLanes(planets, model)
    for _, planet in ipairs(planets) do
        local from, to = planet.record, nearest_inward(planet, planets)
        if to then
            local lane = model:Copy(model.transform.parent):GetComponent(Engine.LineRenderer)
            lane:SetPositionEx(0, from.x, 0, from.z)
            lane:SetPositionEx(1, to.x, 0, to.z)
            lane.startColor, lane.endColor = planet.color, planet.color
            lane.sceneObject:SetActive(true)
        end
    end
end

return Planet
