---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The objects that are alive. Searches go depth first, in sibling order.
---@class Engine.Scene
---@field name string # (static read-only) The name of the scene that was loaded last; "" before any.
---@field roots Engine.Transform[] # (static read-only) The transforms of the root objects, in order, as they stand when read: a list that later changes to the scene leave behind, so read it afresh after anything that runs hooks.
---@field Find fun(path: string): Engine.SceneObject? # The first active object (it and its ancestors active) by name or by path of names joined by "/", matching case, depth first from the roots; a leading "/" makes the path start at a root. Nil when there is none.
---@field FindWithTag fun(tag: string): Engine.SceneObject? # The first active object with the tag, depth first from the roots; nil when none has it.
Engine.Scene = {}
