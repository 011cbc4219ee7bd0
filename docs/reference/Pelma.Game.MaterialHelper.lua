---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

--- Owns the material copies of the renderer beside it, and destroys them with itself.
---@class Pelma.Game.MaterialHelper : Engine.Component
---@field Material Engine.Material? # (read-only) The first of its material copies; nil without any.
---@field Materials (Engine.Material?)[] # (read-only) The renderer's own copies, one for each of its slots, taken on first use and kept; an empty list without a renderer, which stays empty even once one is added. A slot without a material holds nil.
Pelma.Game.MaterialHelper = {}
