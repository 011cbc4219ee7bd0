---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A shape that line casts can meet while it is running. It only answers queries: nothing moves it.
---@class Engine.Collider : Engine.Component
---@field isTrigger boolean # Off unless set. A trigger only marks a region: queries meet it only when they ask for triggers, see Physics.queriesHitTriggers.
Engine.Collider = {}
