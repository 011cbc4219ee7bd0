---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What the glossy mesh renderers within its box mirror: the scene all round its object, or a picture given to it. The picture holds six square faces, three across and two up: towards +x, -x, +y, -y, +z and -z, each seen from the probe with its right along the face's own axis (docs/shaders.md gives them). Of several probes around a renderer, the smallest box wins.
---@class Engine.ReflectionProbe : Engine.Component
---@field backgroundColor Engine.Color # What it sees where nothing is drawn; black unless set.
---@field bounds Engine.Bounds # (read-only) Its box in the world: its size about its object's position.
---@field cullingMask integer # The layers that it sees.
---@field customTexture Engine.Texture? # What it shows in ReflectionProbeMode.Custom, laid out like the picture it takes.
---@field mode Engine.ReflectionProbeMode # Where its picture comes from; a number that names no mode is an error. Codes: 0 Baked, 1 Realtime, 2 Custom; any other number is an error.
---@field resolution integer # Pixels along the side of each face it takes.
---@field size Engine.Vector3 # The box round its object, in world units, within which renderers mirror it.
---@field texture Engine.Texture? # (read-only) What renderers within its box mirror now; none before it has a picture.
---@field RenderProbe fun(self: Engine.ReflectionProbe) # Takes its picture again at the end of this frame's steps, also when baked.
Engine.ReflectionProbe = {}
