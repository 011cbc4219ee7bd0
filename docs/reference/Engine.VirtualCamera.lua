---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A pose for a CameraBrain to put its camera in. Of those that run, the highest priority wins.
---@class Engine.VirtualCamera : Engine.Component
---@field fieldOfView number # The field of view, in degrees from the bottom of the view to its top, that it gives the brain's camera, which keeps it within 0.00001 to 179; 60 unless set.
---@field lookAt Engine.Transform? # When set, the camera looks at it rather than along this object's z axis, keeping this object's up; nil, the default, or a destroyed one: along the z axis. One at this object's very position leaves the camera with no world rotation.
---@field priority integer # Of the virtual cameras that are active and enabled, the one of the highest priority puts the brain's camera in its pose, this object's world position and rotation, after every frame step; of equals, the one enabled last. Any integer will do, negative ones included; a shot that a timeline shows wins over all of them. 0 unless set.
Engine.VirtualCamera = {}
