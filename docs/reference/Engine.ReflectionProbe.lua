---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What the glossy mesh renderers within its box mirror: the scene all round its object, or a picture given to it. The picture holds six square faces, three across and two up: towards +x, -x, +y, -y, +z and -z, each seen from the probe with its right along the face's own axis (docs/shaders.md gives them). Of several probes around a renderer, the smallest box wins.
---@class Engine.ReflectionProbe : Engine.Component
---@field backgroundColor Engine.Color # What it sees where nothing is drawn; black unless set, and used from the next picture it takes.
---@field bounds Engine.Bounds # (read-only) Its box in the world: its size about its object's position.
---@field cullingMask integer # The layers that it sees, bit n for layer n; -1, all of them, unless set, and 0 none. It counts from the next picture it takes.
---@field customTexture Engine.Texture? # What it shows in ReflectionProbeMode.Custom, laid out like the picture it takes; nil unless set, and while it is nil, or destroyed, the probe mirrors nothing.
---@field mode Engine.ReflectionProbeMode # Where its picture comes from, Baked unless set; setting any mode takes the picture again, and a number that names no mode is an error. Codes: 0 Baked, 1 Realtime, 2 Custom; any other number is an error.
---@field resolution integer # Pixels along the side of each face it takes, 64 unless set; kept as set, and taken within 4 to 1024. A new value shows from the next picture it takes.
---@field size Engine.Vector3 # The box round its object's position, in world units along the world's axes (its object's rotation and scale do not count), within which renderers mirror it; 10 by 10 by 10 unless set. A negative part holds no renderer.
---@field texture Engine.Texture? # (read-only) What renderers within its box mirror now; nil before it has taken a picture, and in Custom mode its custom texture.
---@field RenderProbe fun(self: Engine.ReflectionProbe) # Takes its picture again at the end of this frame's steps, also when baked; in Custom mode it changes nothing.
Engine.ReflectionProbe = {}
