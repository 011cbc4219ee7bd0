---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The objects that are alive. Searches go depth first, in sibling order.
---@class Engine.Scene
---@field name string # (static read-only) The name of the scene that was loaded last.
---@field roots Engine.Transform[] # (static read-only) A view that must not be held across anything that runs hooks.
---@field Find fun(path: string): Engine.SceneObject? # An active object by name or by path; a leading "/" makes the path start at a root.
---@field FindWithTag fun(tag: string): Engine.SceneObject? # The first active object with the tag, depth first from the roots; nil when none has it.
Engine.Scene = {}
