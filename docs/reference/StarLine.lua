---@meta
-- Generated from the bindings. Do not edit.

---@class StarLine : Engine.Component
---@field lines LinePos[]
StarLine = {}
