---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Triangles, clockwise when seen from the front, in one or more sub-meshes. Set the vertices first: everything else is checked against them. Filling a mesh again reuses its memory.
---@class Engine.Mesh : Engine.Asset
---@field bounds Engine.Bounds # Follows the vertices; a box set by hand holds until they are next set.
---@field colors Engine.Color32[] # (read-only) A mesh without colours is white.
---@field normals Engine.Vector3[] # (read-only)
---@field subMeshCount integer # (read-only)
---@field uvs Engine.Vector2[] # (read-only)
---@field uvs2 Engine.Vector2[] # (read-only) Lightmaps use these, or the first set where there are none.
---@field vertexCount integer # (read-only)
---@field vertices Engine.Vector3[] # (read-only)
---@field Clear fun(self: Engine.Mesh)
---@field Copy fun(self: Engine.Mesh): Engine.Mesh
---@field GetTriangles fun(self: Engine.Mesh, subMesh?: integer): integer[]
---@field New fun(): Engine.Mesh
---@field RecalculateNormals fun(self: Engine.Mesh) # Gives each vertex the mean direction of the triangles that use it.
---@field SetColors fun(self: Engine.Mesh, colors: Engine.Color32[])
---@field SetNormals fun(self: Engine.Mesh, normals: Engine.Vector3[])
---@field SetTriangles fun(self: Engine.Mesh, indices: integer[], subMesh?: integer) # Replaces a sub-mesh, or adds the next one.
---@field SetUvs fun(self: Engine.Mesh, uvs: Engine.Vector2[])
---@field SetUvs2 fun(self: Engine.Mesh, uvs: Engine.Vector2[])
---@field SetVertices fun(self: Engine.Mesh, vertices: Engine.Vector3[]) # Another number of vertices than before drops the other attributes and the triangles.
Engine.Mesh = {}
