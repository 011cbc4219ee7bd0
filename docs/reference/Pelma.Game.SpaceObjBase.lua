---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

--- A large object of the space scenes, such as a planet with rings or a station. Its body has a far group of renderers under "Far", revealed a few a frame, and a near group under "Near", which flies into place and can dissolve. It fades the lights of its body. The groups and lights are those that Init found. An ease is a code of Engine.Ease, 1 linear; another number is an error. Main thread only.
---@class Pelma.Game.SpaceObjBase : Pelma.Game.EntityBase
---@field forwardObjName string[] # (static) The names of far entries that are shown first, in this order; the others follow from the smallest world z on. "Rings", "Planet", "Atmosphere" unless set, and again after a restart of the scripts. A new list orders the far group from the next Init on.
---@field maxActPerFrame integer # Far entries shown per frame once SetPosWithTarget has run; 8 unless set, and 0 or less shows none.
---@field DoFade fun(self: Pelma.Game.SpaceObjBase, from: number, to: number, duration: number, maxCount?: integer, ease?: integer) # Dissolves the near group's renderers from one amount to another, 0 whole and 1 gone, along their own y axis, in duration seconds each, entry by entry 0.02 s apart, starting over every maxCount entries. It gives their own materials the shader "Custom/StandardDissolve" for good. A maxCount below 1 is an error, and so is a dissolve shader that is not loaded. Defaults: maxCount = 30, ease = 1.
---@field DoLightAwake fun(self: Pelma.Game.SpaceObjBase, time: number, ease?: integer) # Brings every light up from dark to its own intensity in time seconds; a missing light is passed over. Nothing once handed back. Defaults: ease = 1.
---@field DoLightDisappear fun(self: Pelma.Game.SpaceObjBase, time: number, ease?: integer) # Takes every light from its own intensity to dark in time seconds, up to the first that is gone. Nothing once handed back. Defaults: ease = 1.
---@field GetFarSceneObj fun(self: Pelma.Game.SpaceObjBase): Engine.SceneObject? # The body's child named "Far", the far group, as Init found it; nil without one, or before Init.
---@field GetNearSceneObj fun(self: Pelma.Game.SpaceObjBase): Engine.SceneObject? # The body's child named "Near", the near group, as Init found it; nil without one, or before Init.
---@field GetNearestPlanetTrans fun(self: Pelma.Game.SpaceObjBase, target: Engine.Transform): Engine.Transform # The child of the first active planet system under the entity that is active and nearest to the target's world position; the entity's own transform when there is none. A nil target is an error.
---@field Init fun(self: Pelma.Game.SpaceObjBase) # Finds the groups and the lights of the body, the inactive lights too but only the active renderers, and hides the far group's renderers; without a body, nothing. Call it once each time a body is put in place: a second call before the far group is shown finds none of its renderers, which are hidden.
---@field IsOnRightSide fun(self: Pelma.Game.SpaceObjBase, target: Engine.Transform): boolean # Whether the planet nearest to the target lies to the right of the way the target heads, judged by yaw alone.
---@field SetActiveObjs fun(self: Pelma.Game.SpaceObjBase, bVal: boolean) # Shows or hides every renderer of the far group, hidden ones included.
---@field SetPosWithTarget fun(self: Pelma.Game.SpaceObjBase, target: Engine.Transform, reachTime: number, scale: number, x: number, y: number, z: number, ease?: integer) # Places the entity at the world position (x, y, z) and lets its groups arrive over reachTime seconds: the far group grows from scale squared to its size while its entries are shown, maxActPerFrame a frame, and the near group's entries grow from scale squared of their size and fly, on the ease, in world space, from (goal.x * scale, goal.y * scale, z) to their goal: the world position each had before the call, moved along the target's forward axis by (1 - scale) times the target's distance from (x, y, z). A reachTime of 0 or less puts them there at the first step. A second call leaves the near entries' running tweens on, and takes where they are at that moment as their goals. Defaults: ease = 1.
---@field TurnOffLight fun(self: Pelma.Game.SpaceObjBase) # Disables the lights, up to the first that is gone. Nothing here turns them on again.
Pelma.Game.SpaceObjBase = {}
