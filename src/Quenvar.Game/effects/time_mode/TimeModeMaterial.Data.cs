public sealed partial class TimeModeMaterial
{
    /// <summary>A sphere between the worlds, and the fog that goes with it.</summary>
    public sealed class TimeModeMaterialData
    {
        /// <summary>
        /// Position between minRange and maxRange, where 0 stands for the smallest sphere and 1 for
        /// the largest. The sphere's actual size is Radius.
        /// </summary>
        public float range;
        public Vector3 center;
        public float minRange;
        public float maxRange;
        public Color edgeColor;
        public float edge;
        public float feather;
        public float scale;
        public Color normalFogColor;
        public Color planFogColor;
        public float heightFogStart;
        public float heightFogEnd;
        public float fogAlbedoFix;

        /// <summary>
        /// The m_ fields hold the values as of the last UpdateDirty, and isDirty compares the
        /// public fields with them. A field added to the record has to go into isDirty, UpdateDirty
        /// and Clone too, or its changes go unnoticed or get lost.
        /// </summary>
        private float m_range;
        private Vector3 m_center;
        private float m_minRange;
        private float m_maxRange;
        private Color m_edgeColor;
        private float m_edge;
        private float m_feather;
        private float m_scale;
        private Color m_normalFogColor;
        private Color m_planFogColor;
        private float m_heightFogStart;
        private float m_heightFogEnd;
        private float m_fogAlbedoFix;
        private bool m_forceDirty;

        /// <summary>
        /// Reading this does not clear it. TimeModeMaterial.OnFrame only looks at it, because
        /// several materials can share one record, and the first to clear it would hide the change
        /// from the rest.
        /// </summary>
        public bool isDirty =>
            m_forceDirty
            || (range, minRange, maxRange, edge, feather, scale)
                != (m_range, m_minRange, m_maxRange, m_edge, m_feather, m_scale)
            || (heightFogStart, heightFogEnd, fogAlbedoFix) != (m_heightFogStart, m_heightFogEnd, m_fogAlbedoFix)
            || center.DiffersFrom(m_center)
            || edgeColor.DiffersFrom(m_edgeColor)
            || normalFogColor.DiffersFrom(m_normalFogColor)
            || planFogColor.DiffersFrom(m_planFogColor);

        /// <summary>
        /// With minRange 2 and maxRange 10, a range of 0.25 gives 4. A range of 1.5 is clamped to 1
        /// and gives 10.
        /// </summary>
        public float Radius => Maths.Lerp(minRange, maxRange, Maths.Clamp01(range));
        /// <summary>
        /// True for each value other than exactly 0 or 1, so a transition has to end on those very
        /// numbers to count as finished.
        /// </summary>
        public bool IsChanging => range is not (0 or 1);

        public Color FogColorAt(float position) => Color.Lerp(normalFogColor, planFogColor, position);

        /// <summary>
        /// Makes isDirty true even though no value differs, until the next UpdateDirty.
        /// </summary>
        public void SetDirty() => m_forceDirty = true;

        /// <summary>Marks the current values as applied.</summary>
        public void UpdateDirty()
        {
            (m_range, m_center, m_minRange, m_maxRange) = (range, center, minRange, maxRange);
            (m_edgeColor, m_edge, m_feather, m_scale) = (edgeColor, edge, feather, scale);
            (m_normalFogColor, m_planFogColor) = (normalFogColor, planFogColor);
            (m_heightFogStart, m_heightFogEnd, m_fogAlbedoFix) = (heightFogStart, heightFogEnd, fogAlbedoFix);
            // Without this, one SetDirty would keep the record dirty for good.
            m_forceDirty = false;
        }

        /// <summary>A new record of the values last applied.</summary>
        public TimeModeMaterialData Clone() =>
            new()
            {
                range = m_range,
                center = m_center,
                minRange = m_minRange,
                maxRange = m_maxRange,
                edgeColor = m_edgeColor,
                edge = m_edge,
                feather = m_feather,
                scale = m_scale,
                normalFogColor = m_normalFogColor,
                planFogColor = m_planFogColor,
                heightFogStart = m_heightFogStart,
                heightFogEnd = m_heightFogEnd,
                fogAlbedoFix = m_fogAlbedoFix,
            };
    }
}
