---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

--- A large object of the space scenes, such as a planet with rings or a station. Its body has a far group of renderers under "Far", revealed a few a frame, and a near group under "Near", which flies into place and can dissolve. It fades the lights of its body. Main thread only.
---@class Pelma.Game.SpaceObjBase : Pelma.Game.EntityBase
---@field forwardObjName string[] # (static) The names that go first in the far order, in this order.
---@field maxActPerFrame integer # Far entries shown per frame.
---@field DoFade fun(self: Pelma.Game.SpaceObjBase, from: number, to: number, duration: number, maxCount?: integer, ease?: integer) # Dissolves the near group from one amount to another, entry by entry 0.02 s apart, starting over every maxCount entries. Defaults: maxCount = 30, ease = 1.
---@field DoLightAwake fun(self: Pelma.Game.SpaceObjBase, time: number, ease?: integer) # Brings every light up from dark to its own intensity. Refused once handed back. Defaults: ease = 1.
---@field DoLightDisappear fun(self: Pelma.Game.SpaceObjBase, time: number, ease?: integer) # Takes every light from its own intensity to dark, up to the first that is gone. Defaults: ease = 1.
---@field GetFarSceneObj fun(self: Pelma.Game.SpaceObjBase): Engine.SceneObject? # The body's child named "Far", the far group; nil without one.
---@field GetNearSceneObj fun(self: Pelma.Game.SpaceObjBase): Engine.SceneObject? # The body's child named "Near", the near group; nil without one.
---@field GetNearestPlanetTrans fun(self: Pelma.Game.SpaceObjBase, target: Engine.Transform): Engine.Transform # The nearest active child of the first active planet system under the entity; the entity itself when there is none.
---@field Init fun(self: Pelma.Game.SpaceObjBase) # Finds the groups of the body and hides the far one; without a body, nothing.
---@field IsOnRightSide fun(self: Pelma.Game.SpaceObjBase, target: Engine.Transform): boolean # Whether the planet nearest to the target lies to the right of the way the target heads, judged by yaw alone.
---@field SetActiveObjs fun(self: Pelma.Game.SpaceObjBase, bVal: boolean) # Shows or hides every renderer of the far group, hidden ones included.
---@field SetPosWithTarget fun(self: Pelma.Game.SpaceObjBase, target: Engine.Transform, reachTime: number, scale: number, x: number, y: number, z: number, ease?: integer) # Places the entity at (x, y, z) and lets its groups arrive over reachTime seconds. The smaller the scale, the further along the target's forward axis the near group starts. Defaults: ease = 1.
---@field TurnOffLight fun(self: Pelma.Game.SpaceObjBase) # Disables the lights, up to the first that is gone. Nothing here turns them on again.
Pelma.Game.SpaceObjBase = {}
