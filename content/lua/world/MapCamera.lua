-- The shell's map camera drags, glides, springs back and zooms by the wheel; its settings are in Space/Sector.prefab.
-- This keeps those settings right as the view changes, adds the pinch, and says where things are on the screen.

-- How far the view's middle may go from the map's.
local REACH = 32
-- The share of the screen's height by which a place stands above the middle to be clear of a window.
local LIFT = 0.17

local MapCamera = {}
MapCamera.__index = MapCamera

function MapCamera.New(transform)
    return setmetatable({
        transform = transform,
        camera = transform:GetComponent(Engine.Camera),
        control = transform:GetComponent(Game.QZCamera.BaseCamera3D),
        distance = transform.parent.position:Length(),
    }, MapCamera)
end

---The world units that the screen's height spans at the view's middle.
function MapCamera:Span()
    return 2 * self.distance * math.tan(math.rad(self.camera.fieldOfView) / 2)
end

---Call it every frame.
function MapCamera:Adjust()
    -- The map follows the finger at every zoom and window size.
    self.control.moveSpeed = self:Span() / Engine.Screen.height
    -- A zoom step lays the limits out anew around the camera. These margins put them back where they were.
    local x, _, z = self.transform:GetLocalPositionEx(nil, nil, nil)
    self.control:SetMapLimit(-REACH - x, REACH - x, -REACH - z, REACH - z)
    -- The camera keeps drags on the UI from the map, but not the wheel.
    self.control.zoomLock = Engine.EventSystem.IsPointerOverObject()
end

---Zooms by as much as the fingers' gap has changed.
---@param pinch Engine.PinchGesture
function MapCamera:Pinch(pinch)
    if pinch.gap == 0 or Engine.EventSystem.IsObjectAt(pinch.position) then return end
    local wanted = self.camera.fieldOfView * (pinch.gap - pinch.delta) / pinch.gap
    self.camera.fieldOfView = Engine.Maths.Clamp(wanted, self.control.zoomInLimit, self.control.zoomOutLimit)
end

---Where a sphere on the map is seen, and its radius, in pixels.
---@param sphere { x: number, z: number, radius: number }
function MapCamera:Project(sphere)
    local x, y = self.camera:WorldToScreenPointEx(sphere.x, 0, sphere.z, nil, nil, nil)
    local edge = self.camera:WorldToScreenPointEx(sphere.x + sphere.radius, 0, sphere.z, nil, nil, nil)
    return x, y, edge - x
end

---Flies to a place on the map.
function MapCamera:Show(place)
    local x, z = Engine.Maths.Clamp(place.x, -REACH, REACH), Engine.Maths.Clamp(place.z, -REACH, REACH)
    self.control:MoveTo(0, 0)   -- ends a glide
    self.transform:KillTweens()
    self.transform:DOLocalMoveEx(x, 0, z, 0.5):WithEase(Engine.Ease.OutCubic)
end

function MapCamera:ShowAboveWindow(place)
    self:Show { x = place.x, z = place.z - LIFT * self:Span() }
end

return MapCamera
